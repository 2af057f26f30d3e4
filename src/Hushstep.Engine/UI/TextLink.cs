namespace Hushstep.Engine.UI;

/// <summary>A link and the characters of the shown text that it covers.</summary>
public readonly record struct TextLink(string Id, int Start, int Length)
{
    public bool Covers(int index) => index >= Start && index < Start + Length;
}
