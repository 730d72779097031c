using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// Says why the definitions failed: a copy of the game without a dictionary service is told so, rather than sent
/// to check a connection that works; a failed request keeps the connection text. The Wiktionary credit goes
/// where no definition can ever come from it.
/// </summary>
public sealed class DefinitionNotice : Component
{
    public Wordnik wordnik = null!;
    public TextLabel notice = null!;
    public SceneObject credit = null!;
    public string notSetUpText = "";
    public string noAnswerText = "";

    // The notice keeps its text while the next look-up loads, as it stays shown then.
    public override void Update()
    {
        credit.SetActive(wordnik.failure != DefinitionFailure.NotSetUp);
        if (wordnik.failure != DefinitionFailure.None) notice.text = wordnik.failure == DefinitionFailure.NotSetUp ? notSetUpText : noAnswerText;
    }
}
