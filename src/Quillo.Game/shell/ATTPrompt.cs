using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Placeholder for the tracking-permission prompt, which desktop builds never show.</summary>
public sealed class ATTPrompt : Component
{
}
