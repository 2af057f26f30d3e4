using Hushstep.Engine.Graphics;

namespace Hushstep.Game.Tools;

/// <summary>Lights up a button of the level editor while the choice that it stands for holds.</summary>
public sealed class ChoiceMark : Component
{
    private Color _plain;

    public required Func<bool> IsChosen { get; init; }

    public required IColored Face { get; init; }

    public required Color ChosenColor { get; init; }

    protected override void OnCreated() => _plain = Face.Color;

    protected override void OnLateFrame() => Face.Color = IsChosen() ? ChosenColor : _plain;
}
