using System.Collections.Concurrent;
using Brask.Engine.Loading;
using Brask.Engine.Storage;

namespace Brask.Engine.Art;

/// <summary>One SVG file: a sprite, a sheet of sprites, or a figure. It is read once for the whole process.</summary>
public sealed class Drawing
{
    // A drawing is parsed from its file once in a process, and never changes after.
    [KeptAcrossLaunches]
    static readonly ConcurrentDictionary<string, Drawing> drawings = [];

    readonly Dictionary<string, Sprite> sheet = [];
    readonly Figure? figure;

    Drawing(string address, string path)
    {
        var file = new SvgFile(path);
        Whole = file.SpriteOf(address[(address.LastIndexOf('/') + 1)..], file.Root, file.Size);
        foreach (var cell in file.Root.Elements().Where(SvgFile.IsCell))
        {
            string name = SvgFile.Id(cell)!;
            sheet[name] = file.SpriteOf(name, cell, new(file.Number(cell, "width"), file.Number(cell, "height")));
        }

        // A sheet is never shown whole, so a sprite for that would hold on to the XML for good.
        if (sheet.Count > 0)
            Whole = sheet.Values.First();
        else if (file.Root.Descendants().Any(Figure.IsPart))
            figure = new(file, Whole);
    }

    /// <summary>The whole picture; of a sheet, its first cell.</summary>
    public Sprite Whole { get; }

    /// <summary>The sprites that the file offers: its cells when it is a sheet, else the whole of it.</summary>
    public IEnumerable<Sprite> Sprites => sheet.Count > 0 ? sheet.Values : [Whole];

    /// <summary>A drawing without parts is a figure of one piece.</summary>
    public Figure Figure => figure ?? new(Whole);

    /// <summary>Every picture that the game may show of it: its sprites and the pieces of its figure.</summary>
    public IEnumerable<Sprite> AllSprites => [.. Sprites, .. figure?.Pieces ?? []];

    public static Drawing At(string address) =>
        drawings.GetOrAdd(AssetFolder.Art.PathOf(address), static (path, address) => new(address, path), address);

    /// <summary>
    /// The first SVG of a process takes hundreds of times as long as the rest; a host can get it over with early.
    /// </summary>
    public static void WarmUp() => new Sprite("", "", Vector2.One, default, default, () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1">
          <defs>
            <linearGradient id="a"><stop stop-color="#000"/></linearGradient>
            <clipPath id="b"><circle r="1"/></clipPath>
          </defs>
          <g clip-path="url(#b)" transform="scale(1)"><path d="M0 0Q1 0 1 1Z" fill="url(#a)" stroke="#fff" stroke-width="1"/></g>
        </svg>
        """).Prepare();

    /// <summary>"UI/close" is a whole file; "Fonts/icons[icons_3]" is a cell of a sheet.</summary>
    internal static Sprite Sprite(string address)
    {
        if (address.IndexOf('[') is not (> 0 and int open) || !address.EndsWith(']'))
            return At(address).Whole;
        return At(address[..open]).sheet.GetValueOrDefault(address[(open + 1)..^1])
            ?? throw new AssetException($"There is no asset at '{address}'.");
    }
}
