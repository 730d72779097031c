using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// Makes the definitions window as tall as what it shows: the title and credit at the top, then the notice, the
/// spinner or the definitions, then the buttons, with no blank space under a short notice or a single line.
/// </summary>
public sealed class DefinitionWindowFit : Component
{
    /// <summary>From the window's top edge to the content's: the title and the credit.</summary>
    public const float Header = 240;

    // Without the credit, which shows only where definitions can come from.
    private const float HeaderWithoutCredit = 180;
    private const float TitleY = 110;
    private const float CreditY = 185;
    private const float ButtonsGap = 64;
    private const float BottomMargin = 70;

    public SceneObject title = null!;
    public SceneObject credit = null!;
    public SceneObject content = null!;
    public SceneObject definitions = null!;
    public SceneObject loading = null!;
    public TextLabel notice = null!;
    public DefinitionLines lines = null!;
    public SceneObject[] buttons = [];
    public float gap;
    public float maxHeight;

    private (bool Notice, bool Loading, bool Credit, string Text, float Definitions) _fitted = (false, false, false, "", -1);

    /// <summary>From the content's bottom edge to the window's: the gap and the buttons.</summary>
    public static float Footer(float buttonHeight) => ButtonsGap + buttonHeight + BottomMargin;

    public override void Update()
    {
        var noticeShown = notice.SceneObject.ActiveSelf;
        var loadingShown = loading.ActiveSelf;
        var creditShown = credit.ActiveSelf;
        var now = (noticeShown, loadingShown, creditShown, notice.text, DefinitionsHeight());
        if (now == _fitted) return;
        _fitted = now;

        var y = 0f;
        var height = TextWidths.Wrap(notice.text, notice.fontSize, notice.Transform.Size.X).Count * notice.fontSize * TextWidths.LineHeight;
        notice.Transform.Size = new Vector2(notice.Transform.Size.X, height);
        notice.Transform.LocalPosition = new Vector2(0, height / 2);
        if (noticeShown) y += height;
        if (loadingShown)
        {
            if (noticeShown) y += gap;
            loading.Transform.LocalPosition = new Vector2(0, y + (loading.Transform.Size.Y / 2));
            y += loading.Transform.Size.Y;
        }
        // The definitions of the last look-up make way while the next one loads, and for a notice.
        definitions.SetActive(!noticeShown && !loadingShown);
        if (!noticeShown && !loadingShown) y = now.Item5;

        var buttonHeight = buttons[0].Transform.Size.Y;
        var header = creditShown ? Header : HeaderWithoutCredit;
        var total = Math.Min(maxHeight, header + y + Footer(buttonHeight));
        var box = SceneObject.Transform;
        box.Size = new Vector2(box.Size.X, total);
        var top = -total / 2;
        title.Transform.LocalPosition = new Vector2(0, top + TitleY);
        credit.Transform.LocalPosition = new Vector2(0, top + CreditY);
        content.Transform.LocalPosition = new Vector2(0, top + header);
        var buttonsY = (total / 2) - BottomMargin - (buttonHeight / 2);
        foreach (var button in buttons) button.Transform.LocalPosition = new Vector2(button.Transform.LocalPosition.X, buttonsY);
    }

    // Down to the foot of the lowest definition drawn.
    private float DefinitionsHeight()
    {
        var bottom = 0f;
        for (var i = 0; i < lines.slots.Length; i++)
        {
            if (lines.shown[i].text.Length == 0) continue;
            var slot = lines.slots[i].Transform;
            bottom = Math.Max(bottom, slot.LocalPosition.Y + (slot.Size.Y / 2) - lines.top);
        }
        return bottom;
    }
}
