using System.Collections.Concurrent;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Hushstep.Desktop.Interface;

/// <summary>Turns drawings and single lines of text into pixels. Each SVG file is read once.</summary>
internal sealed class SpriteRasterizer(string assetFolder)
{
    private const float LabelOutline = 0.11f;

    private readonly string _folder = Path.Combine(assetFolder, "Sprites");
    private readonly ConcurrentDictionary<string, Lazy<SKSvg?>> _drawings = new();
    private Task _preload = Task.CompletedTask;

    /// <summary>Reads every drawing on another thread: the first one alone takes longer than a dozen frames.</summary>
    public Task Preload() => _preload = Task.Run(() =>
    {
        var files = Directory.Exists(_folder) ? Directory.GetFiles(_folder, "*.svg", SearchOption.AllDirectories) : [];
        foreach (var file in files.Order())
            _ = Entry(Path.ChangeExtension(Path.GetRelativePath(_folder, file), null).Replace('\\', '/')).Value;
    });

    /// <summary>False while using the sprite would mean waiting for <see cref="Preload"/>.</summary>
    public bool IsReady(VectorSprite sprite) => _preload.IsCompleted || Entry(sprite.Path).IsValueCreated;

    /// <summary>The size that the drawing gives itself.</summary>
    public Vector2 SizeOf(VectorSprite sprite) => Entry(sprite.Path).Value?.Picture is { } picture
        ? new Vector2(picture.CullRect.Width, picture.CullRect.Height)
        : Vector2.One;

    public PixelSprite Rasterize(VectorSprite sprite, int width, int height) => Draw(width, height, canvas =>
    {
        var scale = new Vector2(width, height) / SizeOf(sprite);
        canvas.Scale(scale.X, scale.Y);
        if (Entry(sprite.Path).Value?.Picture is { } picture)
            canvas.DrawPicture(picture);
    });

    /// <summary>One line of white, outlined text whose capitals are centred in the picture.</summary>
    public static PixelSprite RasterizeLabel(string text, Color outline, int fontPixels)
    {
        var margin = fontPixels * 0.3f;
        var width = Font.Of(FontWeight.ExtraBold).Measure(text) * fontPixels + 2 * margin;
        var height = Font.CapHeight * fontPixels + 3 * margin;
        return Draw((int)width, (int)height, canvas =>
        {
            using var pen = new TextPen(canvas, FontWeight.ExtraBold, fontPixels);
            var origin = new Vector2(margin, height - 1.5f * margin);
            pen.Outline(text, origin, outline, LabelOutline, shadow: LabelOutline / 2);
            pen.Fill(text, origin, Color.White);
        });
    }

    private static unsafe PixelSprite Draw(int width, int height, Action<SKCanvas> draw)
    {
        var picture = new PixelSprite(width, height);
        fixed (byte* pixels = picture.Pixels)
        {
            using var surface = SKSurface.Create(SkiaConversions.Format(width, height), (nint)pixels);
            draw(surface.Canvas);
        }

        return picture;
    }

    private Lazy<SKSvg?> Entry(string path) =>
        _drawings.GetOrAdd(path, static (key, self) => new Lazy<SKSvg?>(() => self.Read(key)), this);

    // A broken drawing is left blank: it is reported once, and the game stays playable.
    private SKSvg? Read(string path)
    {
        var file = Path.Combine(_folder, path + ".svg");
        try
        {
            return SKSvg.CreateFromFile(file);
        }
        catch (Exception exception)
        {
            Log.Error($"{file} cannot be read: {exception.Message}");
            return null;
        }
    }
}
