using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>Moments that write the save file at once, read back from the file on disk before anything else could save.</summary>
public sealed class SaveMomentsTests : IDisposable
{
    // A returning player: no help window over the first daily game.
    private readonly GridBoard _game = new(loaded: g => g.customPuzzlesStarted = 1);

    public void Dispose() => _game.Dispose();

    private SaveLoad.PlayerData OnDisk => SavedGame.Read(_game.Scene.Controllers.SaveLoad.getDefaultSaveLocation());

    [Fact]
    public void Leaving_a_daily_game_writes_its_board_to_the_file_at_once()
    {
        _game.Host.Tap("dailyGridloButton");
        _game.Type("CRA");
        Assert.Equal("", OnDisk.currentWordStringDaily);

        _game.Host.Tap("gridloHomeButton");

        var saved = OnDisk;
        Assert.Equal(("CRA", 3), (saved.currentWordStringDaily, saved.columnIntDaily));
        Assert.Equal("CRA", string.Concat(saved.gridLettersDaily!));
    }

    [Fact]
    public void Rating_the_game_writes_that_it_was_rated_to_the_file_at_once()
    {
        _game.Gridlo.dailyPuzzlesStarted = 2;
        _game.UIManager.HomePanelClose();
        _game.UIManager.GamePanelOpen();
        _game.UIManager.BackHomeButton();
        Assert.True(_game.Gridlo.rateGamePanel.ActiveInHierarchy);
        Assert.False(OnDisk.ratedBool);

        _game.Host.Tap("rateGameButton");

        Assert.True(OnDisk.ratedBool);
    }
}
