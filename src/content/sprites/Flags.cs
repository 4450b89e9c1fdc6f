namespace Holvane.Content.Sprites;

/// <summary>The flags a player can sail under.</summary>
public static class Flags
{
    // A save keeps a position in this list, so new flags go at the end. A new player starts under the convoy's own.
    private static readonly string[] Names =
    [
        "holvane", "belgium", "chile", "china", "colombia", "czechia", "denmark", "finland", "france", "germany", "greece",
        "india", "indonesia", "ireland", "italy", "japan", "morocco", "netherlands", "nigeria", "norway", "poland", "russia",
        "south-korea", "sweden", "thailand", "turkey", "ukraine", "united-arab-emirates", "united-kingdom", "united-states",
    ];

    public static readonly IReadOnlyList<Sprite> All = [.. Names.Select(Framed)];

    private static Sprite Framed(string name) => Drawings.Compose($"flags/{name}", 96, 66, $"""
        <clipPath id="cloth"><rect width="90" height="60" rx="9"/></clipPath>
        <g transform="translate(3 3)">
          <rect x="-3" y="-3" width="96" height="66" rx="12" fill="{Drawings.Code(Ink.Outline)}"/>
          <g clip-path="url(#cloth)">{Drawings.Contents($"flags/{name}")}</g>
          <rect x="1" y="1" width="88" height="58" rx="8" fill="none" stroke="#FFF" stroke-opacity=".3" stroke-width="2"/>
        </g>
        """);
}
