namespace Hushstep.Engine.Graphics;

/// <summary>Anything drawn in a colour that can be changed or tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}

public static class ColoredExtensions
{
    public static void SetAlpha(this IColored self, float alpha) => self.Color = self.Color.WithAlpha(alpha);
}
