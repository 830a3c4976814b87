/*
 * Checks how a tile layer culls and cuts its cells before they are handed on. Grid supplies a
 * fixed 10 x 10 field of cells, TileLayer.Emit does the work under test, and Sink records the area
 * and picture share of each cell that comes out. Layer places the grid in a fresh scene with its
 * origin at the canvas's bottom-left corner.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;

namespace Wanderer.Engine.Tests.Ui;

public class TileLayerTests
{
    private static readonly Sprite Tu = new("t/0", 10, 10);

    public static TheoryData<float, float, float, int> CullCases => new()
    {
        // layer position x, y, scale, cells of the 10 x 10 grid (100 x 100 units each) that reach the 1080 x 1920 canvas
        { 0f, 0f, 1f, 100 },
        { 600f, 1500f, 1f, 25 },
        { 1080f, 0f, 1f, 0 },
        { -950f, 0f, 1f, 10 },
        { 0f, 0f, 0.5f, 100 },
        { 0f, 0f, 3f, 28 },
    };

    /// <summary>
    /// At (600, 1500) there are 480 by 420 units left, which 5 columns and 5 rows reach, so 25
    /// cells. At scale 3 a cell is 300 wide, so 4 columns and 7 rows reach the canvas, so 28. At x
    /// 1080 the grid only touches the edge, which counts as outside.
    /// </summary>
    [Theory]
    [MemberData(nameof(CullCases))]
    public void OnlyCellsThatReachTheCanvasAreHandedOn(float x, float y, float scale, int cells)
    {
        var (layer, node) = Layer();
        node.Rect.AnchoredPosition = new Vector2(x, y);
        node.Rect.LocalScale = new Vector3(scale, scale, 1f);
        var sink = new Sink();

        int n = layer.Emit(node.Rect.WorldMatrix, Canvas.Bounds, sink);

        Assert.Equal(cells, n);
        Assert.Equal(cells, sink.Cells.Count);
        // Cells that cross an edge must be cut to the canvas, not just counted.
        Assert.All(sink.Cells, c => Assert.True(c.Area.XMin >= 0f && c.Area.XMax <= 1080f && c.Area.YMin >= 0f && c.Area.YMax <= 1920f));
    }

    /// <summary>
    /// The second cell spans x 100..200 and the clip ends at 150, so half its width and the
    /// matching u range 0..0.5 remain. The next row starts at y 100, where the clip ends, and
    /// yields nothing.
    /// </summary>
    [Fact]
    public void CellsAreCutToTheClipNodeWithTheMatchingShareOfTheirPicture()
    {
        var (layer, node) = Layer();
        var clip = node.Scene!.Root.CreateChild("clip");
        clip.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        clip.Rect.Pivot = Vector2.Zero;
        clip.Rect.SizeDelta = new Vector2(150f, 100f);
        layer.Clip = clip;
        var sink = new Sink();

        layer.Emit(node.Rect.WorldMatrix, Canvas.Bounds, sink);

        // Clip (0, 0)–(150, 100): the first cell whole, the second cut to its left half.
        Assert.Equal(2, sink.Cells.Count);
        Assert.Equal((new RectF(0f, 0f, 100f, 100f), new RectF(0f, 0f, 1f, 1f)), (sink.Cells[0].Area, sink.Cells[0].Uv));
        Assert.Equal((new RectF(100f, 0f, 50f, 100f), new RectF(0f, 0f, 0.5f, 1f)), (sink.Cells[1].Area, sink.Cells[1].Uv));
    }

    /// <summary>
    /// The grid is the scene's sole drawable, and its draw item must refer to the layer itself.
    /// </summary>
    [Fact]
    public void TheSceneWalkHandsTheLayerToTheRenderer()
    {
        var (layer, node) = Layer();
        var items = new List<DrawItem>();

        node.Scene!.VisitDrawables(items.Add);

        Assert.Same(layer, Assert.Single(items).Tiles);
    }

    private static (Grid Layer, Node Node) Layer()
    {
        var scene = new Scene();
        var node = scene.Root.CreateChild("grid");
        node.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        node.Rect.Pivot = Vector2.Zero;
        return (node.AddComponent<Grid>(), node);
    }

    // A 10 x 10 grid of 100-unit cells from the node's origin, every cell visited.
    private sealed class Grid : TileLayer
    {
        /// <summary>
        /// Ignores visible and offers all 100 cells, so the culling seen in the tests is that of
        /// the base class.
        /// </summary>
        protected override void VisitCells(CellVisitor visitor, RectF visible)
        {
            for (int r = 0; r < 10; r++)
            {
                for (int c = 0; c < 10; c++)
                {
                    visitor.Cell(Tu, new RectF(c * 100f, r * 100f, 100f, 100f));
                }
            }
        }
    }

    private sealed class Sink : ITileSink
    {
        public List<(RectF Area, RectF Uv)> Cells { get; } = [];

        public void Cell(Sprite sprite, RectF area, RectF uv, Color tint) => Cells.Add((area, uv));
    }
}
