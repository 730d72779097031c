using System.Collections;
using Quillo.Engine.Platform;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// The request to the dictionary service and what its outcome does to the window.
public sealed partial class Wordnik
{
    private const string DefinitionsQuery =
        "/definitions?limit=200&includeRelated=false&&sourceDictionaries=wiktionary&useCanonical=false&includeTags=false&api_key=";

    /// <summary>No reply within this many seconds ends the look-up as failed.</summary>
    public const double TimeoutSeconds = 15;

    // The routine of one look-up; every look-up runs its own, and the reply that comes last decides what shows.
    private IEnumerator GetWordAudio(string word)
    {
        loadingBool = true;
        failedToLoadBool = false;
        failure = DefinitionFailure.None;
        loadingObject.SetActive(true);
        (definition1, definition2, definition3) = ("", "", "");
        (partOfSpeech1, partOfSpeech2, partOfSpeech3) = ("", "", "");

        var baseAddress = gridlo.main.settings.DictionaryServiceBaseAddress;
        if (SettingsFault(baseAddress) is { } fault)
        {
            Log.Warning("Dictionary look-up failed: " + fault);
            Fail(DefinitionFailure.NotSetUp);
            yield break;
        }

        URLString = baseAddress + "/v4/word.json/" + word + DefinitionsQuery + APIKey;
        var request = World.Services.Http.Get(URLString);
        var deadline = Time.UnscaledTime + TimeoutSeconds;
        yield return new WaitUntil(() => request.IsDone || Time.UnscaledTime >= deadline);

        if (!request.IsDone)
        {
            Log.Info("Dictionary look-up failed: no reply within 15 s.");
            Fail(DefinitionFailure.NoAnswer);
        }
        else if (request.IsHttpError || request.IsNetworkError)
        {
            Log.Info(LogText.Escape(WithoutAddress(request.Error ?? "request failed")));
            Fail(DefinitionFailure.NoAnswer);
        }
        else if (!TryLoadDefinitions(request.Text, out var reason))
        {
            Log.Info("Dictionary reply could not be read: " + LogText.Escape(reason));
            Fail(DefinitionFailure.NoAnswer);
        }
        else
        {
            errorTextObject.SetActive(false);
            UIUpdate();
        }
    }

    // What keeps a request from being sent, said without the key.
    private string? SettingsFault(string? baseAddress) =>
        APIKey.Length == 0 ? "no dictionary service key is set."
        : string.IsNullOrEmpty(baseAddress) ? "no dictionary service address is set."
        : !Uri.TryCreate(baseAddress, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")
            ? "the dictionary service address " + LogText.Escape(baseAddress) + " is not a web address."
        : null;

    private void Fail(DefinitionFailure cause)
    {
        failure = cause;
        errorTextObject.SetActive(true);
        failedToLoadBool = true;
        UIUpdate();
    }

    // An error text may quote the address it failed on, and the address holds the key.
    private string WithoutAddress(string error)
    {
        var clean = URLString.Length > 0 ? error.Replace(URLString, "(the dictionary request)", StringComparison.Ordinal) : error;
        return APIKey.Length > 0 ? clean.Replace(APIKey, "(key)", StringComparison.Ordinal) : clean;
    }
}
