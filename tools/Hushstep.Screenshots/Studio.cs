using System.Reflection;
using Hushstep.Engine.Graphics;
using Hushstep.Offscreen;
using SkiaSharp;

namespace Hushstep.Screenshots;

/// <summary>
/// Takes pictures of headless runs. A shoot is any public static method of this program that takes a studio: it makes
/// a host with <see cref="Options"/>, plays, and calls <see cref="Save(string)"/> wherever it wants a picture.
/// </summary>
public sealed class Studio(OffscreenRenderer offscreen, DirectoryInfo folder)
{
    public HostOptions Options => offscreen.Options;

    /// <summary>Writes what the running world shows now to <paramref name="name"/><c>.png</c>.</summary>
    public void Save(string name) => Save(name, offscreen.Renderer.Photograph(World.Current));

    public void Save(string name, PixelSprite picture)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, name + ".png");
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, picture.Pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    /// <summary>Runs each shoot that matches, whatever became of the others. True when there were some and none failed.</summary>
    internal bool RunShoots(string filter)
    {
        var shoots = typeof(Studio).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.GetParameters() is [var only] && only.ParameterType == typeof(Studio))
            .Where(method => NameOf(method).Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shoots.Count == 0)
            Console.Error.WriteLine($"No shoot's name holds '{filter}'.");
        return shoots.Count > 0 && shoots.Count(TryRun) == shoots.Count;
    }

    private static string NameOf(MethodInfo shoot) => $"{shoot.DeclaringType!.Name}.{shoot.Name}";

    private bool TryRun(MethodInfo shoot)
    {
        try
        {
            shoot.CreateDelegate<Action<Studio>>()(this);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{NameOf(shoot)} failed: {exception}");
            return false;
        }
    }
}
