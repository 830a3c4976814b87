using System.Globalization;
using Wanderer.Engine.Assets;
using Wanderer.Game.Core;

namespace Wanderer.Game.Art;

/// <summary>
/// The review sheet: one PNG with a sample of every kind the generator draws, one labelled row per group,
/// top to bottom: ITEM A and ITEM B (variants 0 and 1 of every item kind), GRADE (the grade frame in every
/// grade colour over an icon; grade 12 adds the top-grade mark, the last cell the lock), FIGURE (the hero
/// defaults, then clothing and weapons dressed on the bodies), WORN (the worn pictures alone),
/// MONSTER A and B (variants 0 and 1 of every monster kind), TILE (two of every terrain kind) and MAP
/// (a patch of tiles laid out as the map lays them), PLACE A and B (every location kind), UI (target,
/// mode icons, map and list markers, the lock, spark and aura frames, and last the fallback of an unknown key).
/// </summary>
public static class ArtSheet
{
    private const int LabelWidth = 150;
    private const int Gap = 6;
    private const int Width = 2900;
    private static readonly Rgba Background = Rgba.Hex(0x24202A);
    private static readonly Rgba CellColour = Rgba.Hex(0x34303C);
    private static readonly Rgba LabelColour = Rgba.Hex(0xE8DCC0);

    /// <summary>Writes the sheet to <paramref name="path"/>; returns a process exit code (0 on success).</summary>
    public static int Write(string path)
    {
        try
        {
            PngEncoder.Write(path, Build());
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine("art sheet: " + e.Message);
            return 1;
        }
    }

    /// <summary>The sheet as one picture.</summary>
    public static PixelImage Build()
    {
        var rows = new List<(string Label, List<Cell> Cells)>
        {
            ("ITEM A", Keys("item", 0)),
            ("ITEM B", Keys("item", 1)),
            ("GRADE", GradeRow()),
            ("FIGURE", FigureRow()),
            ("WORN", [.. Enumerable.Range(0, 3).SelectMany(n => FigurePainter.WornKinds.Select(k => Cell.Of($"worn/{k}/{n}")))]),
            ("MONSTER A", Keys("monster", 0)),
            ("MONSTER B", Keys("monster", 1)),
            ("TILE", [.. TilePainter.Kinds.SelectMany(k => new[] { Cell.Of($"tile/{k}/0"), Cell.Of($"tile/{k}/1") })]),
            ("MAP", [new Cell(MapPatch(), null)]),
            ("PLACE A", [.. PlacePainter.Kinds.Take(11).Select(k => Cell.Of($"place/{k}/0"))]),
            ("PLACE B", [.. PlacePainter.Kinds.Skip(11).Select(k => Cell.Of($"place/{k}/0"))]),
            ("UI", UiRow()),
        };

        int height = Gap + rows.Sum(r => r.Cells.Max(c => c.Image.Height) + Gap);
        var sheet = new Canvas(Width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                sheet.Set(x, y, Background);
            }
        }

        int top = Gap;
        foreach (var (label, cells) in rows)
        {
            int rowHeight = cells.Max(c => c.Image.Height);
            PixelFont.Draw(sheet, label, 10, top + (rowHeight / 2) - 7, LabelColour, 3);
            int x = LabelWidth;
            foreach (var cell in cells)
            {
                Fill(sheet, x, top, cell.Image.Width, rowHeight, CellColour);
                Blit(sheet, cell.Image, x, top + rowHeight - cell.Image.Height, cell.Tint);
                foreach (var overlay in cell.Overlays)
                {
                    Blit(sheet, overlay.Image, x + overlay.X, top + rowHeight - cell.Image.Height + overlay.Y, overlay.Tint);
                }

                x += cell.Image.Width + Gap;
            }

            top += rowHeight + Gap;
        }

        return sheet.ToImage(1);
    }

    /// <summary>The grade colour of the interface (the rules' table) as a picture colour.</summary>
    public static Rgba GradeColour(float g)
    {
        var c = GongshiKu.QuPinYanse(g);
        return Rgba.FromUnit(c.R, c.G, c.B, c.A);
    }

    private static List<Cell> Keys(string category, int variant) =>
        [.. PictureGenerator.KindsOf(category).Select(k => Cell.Of(string.Create(CultureInfo.InvariantCulture, $"{category}/{k}/{variant}")))];

    private static List<Cell> GradeRow()
    {
        var cells = new List<Cell>();
        string[] icons = ["item/sword/2", "item/robe/2", "item/ring/2", "item/helmet/2"];
        for (int g = 1; g <= 12; g++)
        {
            var cell = Cell.Of(icons[g % icons.Length]);
            cell.Overlays.Add((PictureGenerator.Paint(ChangjingTuKu.PinKuang), 0, 0, GradeColour(g)));
            if (g == 12)
            {
                cell.Overlays.Add((PictureGenerator.Paint(ChangjingTuKu.DingPinBiao), 0, 0, null));
            }

            cells.Add(cell);
        }

        var locked = Cell.Of("item/manual/0");
        locked.Overlays.Add((PictureGenerator.Paint(ChangjingTuKu.SuoBiao), 60, 60, null));
        cells.Add(locked);
        return cells;
    }

    private static List<Cell> FigureRow()
    {
        var cells = new List<Cell> { Cell.Of(ChangjingTuKu.MorenTuLie[0]), Cell.Of(ChangjingTuKu.MorenTuLie[1]) };
        for (int n = 0; n < 4; n++)
        {
            var male = Cell.Of($"worn/male-clothes/{n}");
            male.Overlays.Add((PictureGenerator.Paint($"worn/weapon/{n}"), 0, 0, null));
            cells.Add(male);
            var female = Cell.Of($"worn/female-clothes/{n}");
            female.Overlays.Add((PictureGenerator.Paint($"worn/weapon/{n + 4}"), 0, 0, null));
            cells.Add(female);
        }

        return cells;
    }

    private static List<Cell> UiRow()
    {
        var cells = new List<Cell> { Cell.Of(ChangjingTuKu.MubiaoBiao) };
        cells.AddRange(ChangjingTuKu.BiaojiTubiaoLie.Select(Cell.Of));
        cells.Add(Cell.Of(ChangjingTuKu.LujingBiao));
        cells.Add(Cell.Of(ChangjingTuKu.GuaiBiao));
        cells.Add(Cell.Of(ChangjingTuKu.SuoBiao));
        cells.AddRange(ChangjingTuKu.PugongZhenLie.Select(Cell.Of));
        cells.AddRange(ChangjingTuKu.ZhenDongHuaLie.Select(Cell.Of));
        cells.Add(Cell.Of("nothing/at/all"));
        return cells;
    }

    // A patch of the map: rows of tiles laid out as the map view lays them, later rows on top.
    private static PixelImage MapPatch()
    {
        const int cols = 8, rowCount = 12;
        (int tw, int th) = PictureGenerator.SizeOf("tile/100/0");
        int stepX = tw, stepY = th * 3 / 8, shift = tw / 2;
        var patch = new Canvas((cols * stepX) + shift, ((rowCount - 1) * stepY) + th);
        var rng = new ArtRandom(7);
        int[] kinds = [100, 100, 100, 100, 100, 100, 110, 110, 120, 130, 140, 10, 20, 30];
        int plain = 0;
        for (int row = 0; row < rowCount; row++)
        {
            for (int col = 0; col < cols; col++)
            {
                int kind = rng.Pick(kinds);
                var list = ChangjingTuKu.DixingTuKu[kind];
                string key = kind == 100 ? list[plain++ % list.Count] : rng.Pick(list);
                Blit(patch, PictureGenerator.Paint(key), (col * stepX) + (row % 2 * shift), row * stepY, null);
            }
        }

        return patch.ToImage(1);
    }

    private static void Fill(Canvas c, int x, int y, int w, int h, Rgba col)
    {
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                c.Set(i, j, col);
            }
        }
    }

    // Draws an image over the canvas; a tint multiplies its colours, as the renderer's image tint does.
    private static void Blit(Canvas c, PixelImage img, int ox, int oy, Rgba? tint)
    {
        byte[] px = img.Rgba;
        for (int y = 0; y < img.Height; y++)
        {
            for (int x = 0; x < img.Width; x++)
            {
                int o = ((y * img.Width) + x) * 4;
                if (px[o + 3] == 0)
                {
                    continue;
                }

                var col = new Rgba(px[o], px[o + 1], px[o + 2], px[o + 3]);
                if (tint is { } t)
                {
                    col = new Rgba((byte)(col.R * t.R / 255), (byte)(col.G * t.G / 255), (byte)(col.B * t.B / 255), (byte)(col.A * t.A / 255));
                }

                c.Blend(ox + x, oy + y, col);
            }
        }
    }

    private sealed class Cell(PixelImage image, Rgba? tint)
    {
        public PixelImage Image { get; } = image;

        public Rgba? Tint { get; } = tint;

        public List<(PixelImage Image, int X, int Y, Rgba? Tint)> Overlays { get; } = [];

        public static Cell Of(string key) => new(PictureGenerator.Paint(key), null);
    }
}
