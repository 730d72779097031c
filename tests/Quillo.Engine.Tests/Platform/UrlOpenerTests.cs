/*
 * Checks that XdgUrlOpener turns an address it can't open into one logged warning instead of an
 * exception. The two cases differ in cause: an absolute address with an unhandled scheme, and a
 * text with no scheme.
 */
using Quillo.Engine.Platform;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("market://details?id=com.example.quillo", "Could not open market://details?id=com.example.quillo: no program here opens market: addresses")]
    [InlineData("details?id=x", "Could not open details?id=x: not an absolute address")]
    public void An_address_the_desktop_cannot_open_is_a_warning_and_the_game_carries_on(string url, string warning)
    {
        var log = new CapturingLog();

        new XdgUrlOpener(log).OpenUrl(url);

        Assert.Equal([warning], log.Warnings);
    }
}
