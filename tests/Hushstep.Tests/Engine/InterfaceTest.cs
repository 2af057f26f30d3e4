using Hushstep.Engine.UI;

namespace Hushstep.Tests.Engine;

/// <summary>A canvas of 1080 by 1920 units on a screen of 540 by 960 pixels: two units to the pixel.</summary>
public abstract class InterfaceTest : EmptyWorldTest
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected InterfaceTest() => Root = NewObject().AddCanvas().Object;

    protected SceneObject Root { get; }

    protected static SceneObject Box(SceneObject parent, string name, float x = 0, float y = 0) =>
        parent.AddRect(name, Anchor.Center, new Vector2(x, y), new Vector2(400, 200));

    protected Button NewButton(SceneObject parent, string name, float x = 0, float y = 0) =>
        Box(parent, name, x, y).Add(new Button { Clicked = Note(name) });
}
