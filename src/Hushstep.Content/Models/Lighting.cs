using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models;

public static class Lighting
{
    /// <summary>A warm sun from the left with cool shade. Together they light level ground to its own colour.</summary>
    public static void Sun(SceneObject root)
    {
        root.Transform.LocalRotation = Space.Euler(pitch: 56, yaw: 68, roll: 0);
        root.Add(new Light { SunColor = new Color(0.5f, 0.43f, 0.27f), ShadeColor = new Color(0.62f, 0.66f, 0.78f) });
    }

    /// <summary>A soft private light on the face of a figure that looks along +z.</summary>
    internal static Light Portrait(SceneObject parent)
    {
        var lamp = parent.AddChild("Lamp");
        lamp.Transform.LocalRotation = Space.Euler(pitch: 24, yaw: 160, roll: 0);
        return lamp.Add(new Light
        {
            SunColor = new Color(0.42f, 0.39f, 0.3f),
            ShadeColor = new Color(0.8f, 0.78f, 0.82f),
            CastsShadows = false,
            IsPrivate = true,
        });
    }
}
