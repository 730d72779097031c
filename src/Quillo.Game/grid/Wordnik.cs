using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>
/// Looks up the solution's definitions in the online dictionary service and shows up to three of them in its
/// window. Split into the request and the reading of the reply.
/// </summary>
public sealed partial class Wordnik : Component
{
    public Gridlo gridlo = null!;

    public string wordToLookup = "";
    public string wordToLookupLowercase = "";

    /// <summary>The service key, from the settings; it never goes into the log or onto the screen.</summary>
    public string APIKey = "";

    /// <summary>The last request's address, which holds the key.</summary>
    public string URLString = "";

    public string definition1 = "";
    public string definition2 = "";
    public string definition3 = "";
    public string partOfSpeech1 = "";
    public string partOfSpeech2 = "";
    public string partOfSpeech3 = "";

    // The window's parts, set by the scene.
    public TextLabel wordText = null!;
    public TextLabel wordDefinition1 = null!;
    public TextLabel wordDefinition2 = null!;
    public TextLabel wordDefinition3 = null!;
    public SceneObject errorTextObject = null!;
    public SceneObject loadingObject = null!;

    public bool loadingBool;
    public bool failedToLoadBool;

    /// <summary>Why the last look-up failed, for the failure notice to say.</summary>
    public DefinitionFailure failure;

    public Window wordnikWindow = null!;

    public override void Awake() => APIKey = gridlo.main.settings.DictionaryServiceKey ?? "";

    /// <summary>Looks up <see cref="wordToLookup"/> and opens the window.</summary>
    public void WordLookup()
    {
        wordToLookupLowercase = wordToLookup.ToLowerInvariant();
        StartRoutine(GetWordAudio(wordToLookupLowercase));
        wordnikWindow.Open(true);
        wordText.text = wordToLookup.ToUpperInvariant();
    }

    /// <summary>Ends the loading state and writes the slots into the labels.</summary>
    public void UIUpdate()
    {
        loadingBool = false;
        loadingObject.SetActive(false);
        if (failedToLoadBool)
        {
            wordDefinition1.text = "";
            wordDefinition2.text = "";
            wordDefinition3.text = "";
            return;
        }
        wordDefinition1.text = Line(partOfSpeech1, definition1);
        wordDefinition2.text = definition2.Length > 0 ? Line(partOfSpeech2, definition2) : "";
        wordDefinition3.text = definition3.Length > 0 ? Line(partOfSpeech3, definition3) : "";
    }

    private static string Line(string partOfSpeech, string definition) => "(" + partOfSpeech + ") " + definition;
}
