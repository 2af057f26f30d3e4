using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Harness;

// What a player can see of the interface, and do to it with the pointer alone.
public partial class HeadlessHost
{
    /// <summary>Everything of the interface that would be drawn now, from back to front.</summary>
    public IReadOnlyList<Visual> Visuals => VisibleVisuals.Of(World);

    public IReadOnlyList<string> ShownTexts =>
        [.. Visuals.OfType<Label>().Select(label => label.ShownText).Where(text => text.Length > 0)];

    /// <summary>The names of the enabled controls that the pointer can reach now.</summary>
    public IReadOnlyList<string> Clickables =>
    [
        .. World.Interface.Canvases
            .SelectMany(canvas => canvas.Object.FindAllBelow<IPressListener>())
            .Cast<Component>()
            .Where(listener => listener.IsLive)
            .Select(listener => listener.Object)
            .Distinct()
            .Where(AnswersClicks)
            .Select(control => control.Name),
    ];

    /// <summary>
    /// Whether a label with that text (in any case), or something in an object of that name, is drawn.
    /// </summary>
    public bool IsShowing(string textOrName) =>
        Visuals.Any(visual => Reads(visual, textOrName) || Ancestry(visual.Object).Any(o => o.Name == textOrName));

    public bool CanClick(string textOrName) => Candidates(textOrName).Any(AnswersClicks);

    /// <summary>Taps the screen where a label's text, a link's words or an object of that name is.</summary>
    public void Click(string textOrName) => Tap(PointOf(textOrName));

    public void Click(SceneObject control) => Tap(Reach(control) ?? throw OutOfReach(control.Name));

    /// <summary>Waits until the control can be clicked, and clicks it.</summary>
    public void ClickWhenReady(string textOrName, float seconds = 30)
    {
        TryRunUntil(() => CanClick(textOrName), seconds);
        Click(textOrName);
    }

    /// <summary>A point of the screen at which a press reaches that control.</summary>
    public Vector2 PointOf(string textOrName) =>
        Candidates(textOrName).Select(Reach).Concat(LinkPoints(textOrName)).FirstOrDefault(point => point is not null)
        ?? throw OutOfReach(textOrName);

    public void Drag(string textOrName, Vector2 by, int steps = 10) => Drag(PointOf(textOrName), by, steps);

    public void Drag(Vector2 from, Vector2 by, int steps = 10)
    {
        Press(from);
        for (var step = 1; step <= steps; step++)
            MovePointer(from + by * step / steps);
        Release();
    }

    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        World.Input.ReportPointer(screenPoint);
        World.Input.ReportScroll(notches);
        Step();
    }

    private static bool Reads(Visual visual, string text) =>
        visual is Label label && label.ShownText.Equals(text, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<SceneObject> Ancestry(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static SceneObject? ListenerOf(SceneObject? node) => Ancestry(node)
        .FirstOrDefault(owner => owner.Components.Any(part => part is IPointerListener && part.IsLive));

    private bool AnswersClicks(SceneObject node) => Reach(node) is not null
        && ListenerOf(node)!.Find<Pressable>() is not ({ Interactable: false } or { Enabled: false })
        && ListenerOf(node)!.Find<Slider>() is not { Interactable: false };

    private IEnumerable<SceneObject> Candidates(string textOrName)
    {
        var labelled = Visuals.Where(visual => Reads(visual, textOrName)).Select(visual => visual.Object).Reverse();
        var named = World.Interface.Canvases.Reverse()
            .SelectMany(canvas => canvas.Object.FindAllBelow<AnchoredRect>())
            .Where(rect => rect.IsLive && rect.Object.Name == textOrName)
            .Select(rect => rect.Object);
        return labelled.Concat(named);
    }

    private IEnumerable<Vector2?> LinkPoints(string words) =>
        from label in Visuals.OfType<Label>()
        from link in label.Links
        where label.ShownText.Substring(link.Start, link.Length).Equals(words, StringComparison.OrdinalIgnoreCase)
        select (Vector2?)label.ScreenPointOf(link.Start);

    /// <summary>
    /// The middle of the object, or failing that a point near a corner, where its listener is on top.
    /// </summary>
    private Vector2? Reach(SceneObject node)
    {
        if (ListenerOf(node) is not { } listener)
            return null;

        var area = node.Rect.OnScreen;
        foreach (var share in (Vector2[])[new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.9f)])
        {
            var point = area.Min + area.Size * share;
            var owner = ListenerOf(World.Interface.HitTest(point));
            var isReached = owner == listener
                || (listener.Find<IDragListener>() is not null && Ancestry(owner).Contains(listener));
            if (isReached && new Rect(Vector2.Zero, Screen.Size).Contains(point))
                return point;
        }

        return null;
    }

    private InvalidOperationException OutOfReach(string what) => new(
        $"The pointer cannot reach '{what}'. Clickable: {string.Join(", ", Clickables)}. " +
        $"Showing: {string.Join(" | ", ShownTexts)}");

    private sealed class VisibleVisuals : IInterfacePainter
    {
        private const float FaintestAlpha = 0.02f;

        private readonly List<Visual> _found = [];
        private readonly Stack<Rect> _clips = new();

        public static List<Visual> Of(World world)
        {
            var painter = new VisibleVisuals();
            painter.PushClip(new Rect(Vector2.Zero, world.Screen.Size));
            world.Interface.Paint(painter);
            return painter._found;
        }

        public void Paint(Visual visual, Matrix3x2 toScreen, Color tint)
        {
            var area = visual.Rect.OnScreen;
            if (tint.A * visual.Color.A >= FaintestAlpha && _clips.All(clip => clip.Overlaps(area)))
                _found.Add(visual);
        }

        public void PushClip(Rect screenArea) => _clips.Push(screenArea);

        public void PopClip() => _clips.Pop();
    }
}
