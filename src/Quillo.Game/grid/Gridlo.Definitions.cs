namespace Quillo.Game;

// After a game: the solution's definitions from the dictionary service, or the dictionary web site at the word.
public sealed partial class Gridlo
{
    public void LookUpDefinition()
    {
        definitionLinkCount++;
        wordnik.wordToLookup = wordToGuess;
        wordnik.WordLookup();
    }

    public void DictionaryWebsiteLookup()
    {
        var site = main.settings.DictionaryWebsiteBaseAddress;
        if (string.IsNullOrEmpty(site))
        {
            Log.Warning("The dictionary web site cannot be opened: no address is set.");
            return;
        }
        World.Services.UrlOpener.OpenUrl(site + "/browse/" + wordToGuess);
    }
}
