namespace Hushstep.Content.Models.Figures;

/// <summary>The parts of a <see cref="Puppet"/>, as the indices by which motions pose them.</summary>
internal static class Joint
{
    public const int Body = 0;
    public const int Torso = 1;
    public const int Head = 2;
    public const int Eyes = 3;
    public const int LeftArm = 4;
    public const int RightArm = 5;
    public const int LeftLeg = 6;
    public const int RightLeg = 7;
    public const int Trail = 8;

    /// <summary>Only skins have it: the streak that a strike leaves.</summary>
    public const int Slash = 9;
}
