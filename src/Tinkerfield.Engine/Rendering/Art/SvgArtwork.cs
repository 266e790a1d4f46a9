using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tinkerfield.Engine.Rendering;

/// <summary>
/// An SVG file under assets/art. Finding it reads only its viewBox; the rest waits until it is drawn.
/// </summary>
internal sealed class SvgArtwork : Artwork
{
    private const float SvgUnitsPerWorldUnit = 100;

    [ProcessWide] private static readonly Dictionary<string, SvgArtwork> Files = [];
    [ProcessWide] private static readonly BlockingCollection<SvgArtwork> Unparsed = [];
    [ProcessWide] private static readonly Lock ParserLock = new();

    private readonly string name;
    private readonly byte[] source;
    private readonly Lazy<SKSvg> document;

    public SvgArtwork(string name, byte[] source)
    {
        this.name = name;
        this.source = source;
        Bounds = ReadBounds();
        document = new Lazy<SKSvg>(Parse);
    }

    public override Area Bounds { get; }

    public static SvgArtwork? Find(string name)
    {
        if (Files.TryGetValue(name, out var known))
            return known;

        string path = $"art/{name}.svg";
        if (!PackagedFiles.Exists(path))
            return null;

        var artwork = Files[name] = new SvgArtwork(name, PackagedFiles.ReadBytes(path));
        Unparsed.Add(artwork);
        return artwork;
    }

    /// <summary>
    /// From now on, parses files on another thread as they are found, so that showing them causes no stutter.
    /// </summary>
    public static void ParseAhead() => Task.Factory.StartNew(() =>
    {
        // A faulty file ends this; its error is kept, and reported when the file is drawn.
        foreach (var file in Unparsed.GetConsumingEnumerable())
        {
            _ = file.document.Value;
            Thread.Sleep(1); // Lets the main thread have the parser if it is waiting for it.
        }
    }, TaskCreationOptions.LongRunning);

    public override void Paint(SKCanvas canvas, SKRect target)
    {
        var picture = document.Value.Picture!;
        var frame = picture.CullRect;
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / frame.Width, target.Height / frame.Height);
        canvas.ClipRect(frame, antialias: true);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private SKSvg Parse()
    {
        lock (ParserLock)
        {
            var svg = new SKSvg();
            using var stream = new MemoryStream(source);
            try
            {
                return svg.Load(stream) is null ? throw Faulty("draws nothing") : svg;
            }
            catch (XmlException error)
            {
                throw Faulty($"is not well-formed: {error.Message}");
            }
        }
    }

    private Area ReadBounds()
    {
        using var reader = XmlReader.Create(new MemoryStream(source));
        reader.MoveToContent();
        float[] box = (reader.GetAttribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture) / SvgUnitsPerWorldUnit)
            .ToArray();
        if (box is not [var left, var top, > 0 and var width, > 0 and var height])
            throw Faulty("needs a viewBox with a width and a height");

        if (left == 0 && top == 0)
            (left, top) = (-width / 2, -height / 2);
        return new Area(new Vector2(left, -top - height), new Vector2(left + width, -top));
    }

    private InvalidDataException Faulty(string fault) => new($"The picture \"{name}\" {fault}.");
}
