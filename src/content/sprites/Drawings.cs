using System.Globalization;
using System.Text.RegularExpressions;

namespace Holvane.Content.Sprites;

/// <summary>Makes sprites from the embedded drawings and from markup composed in code.</summary>
internal static partial class Drawings
{
    /// <summary>The drawing at <c>sprites/path.svg</c>, sized by its view box.</summary>
    public static Sprite Load(string path, Vector4 border = default)
    {
        var svg = Read(path);
        var box = ViewBox().Match(svg).Groups;
        return new(path, svg, new(Number(box[1].Value), Number(box[2].Value))) { Border = border };
    }

    /// <summary>What the root element of a drawing holds, to be set into another drawing.</summary>
    public static string Contents(string path)
    {
        var svg = Read(path);
        return svg[(svg.IndexOf('>') + 1)..svg.LastIndexOf('<')];
    }

    public static Sprite Compose(string name, int width, int height, string contents, Vector4 border = default)
    {
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">
            {contents}
            </svg>
            """;
        return new(name, svg, new(width, height)) { Border = border };
    }

    public static string Code(Color color) => $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    /// <summary>A top-to-bottom gradient to be used as <c>url(#id)</c>.</summary>
    public static string Gradient(string id, Color top, Color foot) => $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop stop-color="{Code(top)}"/><stop offset="1" stop-color="{Code(foot)}"/>
        </linearGradient>
        """;

    private static string Read(string path)
    {
        using var stream = typeof(Drawings).Assembly.GetManifestResourceStream($"sprites/{path}.svg")
            ?? throw new FileNotFoundException($"There is no drawing '{path}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static int Channel(float share) => (int)MathF.Round(share * 255);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="0 0 ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
