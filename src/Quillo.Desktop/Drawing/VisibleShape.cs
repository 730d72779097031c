using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Desktop;

/// <summary>An object that leaves a trace on the frame: where it lands, its look's stamp, and the area it can touch.</summary>
public readonly record struct VisibleShape(SceneObject Obj, Placement At, long Look, ScreenBox Bounds);
