/*
 * Draws the named icons of a JSON icon set as white PNG files on a transparent ground. An unknown
 * name does not stop the run: similar names are printed, the other icons are still baked, and the
 * exit code becomes 1.
 */
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

const int SourceSize = 512;
const int BakedSize = 256;

if (args is not [var setFile, var folder, _, ..])
{
    Console.Error.WriteLine("Usage: IconBaker ICON-SET.json FOLDER NAME...");
    return 2;
}

using var set = JsonDocument.Parse(File.ReadAllBytes(setFile));
var icons = set.RootElement.GetProperty("icons");
var exitCode = 0;
foreach (var name in args[2..])
{
    if (icons.TryGetProperty(name, out var icon))
    {
        Bake(XElement.Parse(icon.GetProperty("body").GetString()!), Path.Combine(folder, $"{name}.png"));
        continue;
    }

    var words = name.Split('-');
    // One shared word is enough: floating-crystal finds names that contain floating or crystal.
    var similar = icons.EnumerateObject().Select(other => other.Name).Where(other => words.Any(other.Contains));
    Console.Error.WriteLine($"There is no icon \"{name}\". Similar: {string.Join(' ', similar.Take(40))}");
    exitCode = 1;
}

return exitCode;

static void Bake(XElement shape, string file)
{
    // Reads the d attribute of the body's root element, so the body has to be a single path.
    using var path = SKPath.ParseSvgPathData(shape.Attribute("d")!.Value);
    using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
    using var bitmap = new SKBitmap(BakedSize, BakedSize);
    using var canvas = new SKCanvas(bitmap);
    canvas.Clear();
    // 256 / 512 gives 0.5; without the cast, integer division would give 0.
    canvas.Scale((float)BakedSize / SourceSize);
    canvas.DrawPath(path, paint);

    using var output = File.Create(file);
    bitmap.Encode(output, SKEncodedImageFormat.Png, quality: 100);
}
