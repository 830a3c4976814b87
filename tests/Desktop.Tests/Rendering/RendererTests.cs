using System.Numerics;
using StbImageSharp;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop;
using Wanderer.Engine.Desktop.Fonts;
using Wanderer.Engine.Hosting;
using Wanderer.Engine.Ui;

namespace Wanderer.Desktop.Tests.Rendering;

/// <summary>A test that opens a window in this process, so it needs DISPLAY itself (./test runs the tests under xvfb-run).</summary>
public sealed class InProcessWindowFactAttribute : FactAttribute
{
    public InProcessWindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "no X display in this process: DISPLAY is not set (./test runs the tests under xvfb-run)";
        }
    }
}

/// <summary>Draws a fixture scene in a real window and reads the canvas back from the screenshot.</summary>
public sealed class RendererTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    // One node with its rect's bottom-left corner at (x, y) on the canvas (y up), w x h, pivot in the middle.
    private static Node Box(Scene scene, string name, float x, float y, float w, float h, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent ?? scene.Root);
        node.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        node.Rect.SizeDelta = new Vector2(w, h);
        node.Rect.AnchoredPosition = new Vector2(x + (w / 2f), y + (h / 2f));
        return node;
    }

    private static Image Paint(Node node, Color color)
    {
        Image image = node.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    private static void Build(Scene scene)
    {
        // A 2 x 1 picture: red on the left, blue on the right.
        var pictures = new MemorySpriteSource();
        Sprite redBlue = pictures.Add("test/red-blue", new PixelImage(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]));
        scene.Sprites.Add(pictures);

        Paint(Box(scene, "solid", 0, 1720, 200, 200), Red);

        Image half = Paint(Box(scene, "half", 300, 1720, 200, 200), Green);
        half.FillMethod = FillMethod.Horizontal;
        half.FillAmount = 0.5f;

        Image quarterUp = Paint(Box(scene, "quarter-up", 600, 1720, 200, 200), Green);
        quarterUp.FillMethod = FillMethod.Vertical;
        quarterUp.FillAmount = 0.25f;

        Paint(Box(scene, "picture", 0, 1400, 200, 100), Color.White).Sprite = redBlue;
        Node mirrored = Box(scene, "mirrored", 300, 1400, 200, 100);
        Paint(mirrored, Color.White).Sprite = redBlue;
        mirrored.Rect.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        Node squeezed = Box(scene, "squeezed", 600, 1400, 200, 100);
        Paint(squeezed, Color.White);
        squeezed.Rect.LocalEulerAngles = new Vector3(0f, 60f, 0f);

        // Masks: a green cover cut to the outer one, a red cover cut to both, then a blue box drawn whole.
        Node outer = Box(scene, "mask-outer", 860, 1440, 120, 120);
        outer.AddComponent<RectMask>();
        Paint(Box(scene, "masked-green", -20, -20, 240, 260, outer), Green);
        Node inner = Box(scene, "mask-inner", 60, 60, 120, 120, outer);
        inner.AddComponent<RectMask>();
        Paint(Box(scene, "masked-red", -80, -80, 240, 260, inner), Red);
        Paint(Box(scene, "after-mask", 1000, 1600, 60, 80), Blue);

        Node faded = Box(scene, "faded", 0, 1100, 200, 200);
        faded.AddComponent<Group>().Alpha = 0.5f;
        Paint(Box(scene, "inside", 0, 0, 200, 200, faded), Color.White);

        Node turned = Box(scene, "turned", 340, 1175, 400, 50);
        Paint(turned, Blue);
        turned.Rect.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        Image pie = Paint(Box(scene, "pie", 800, 1100, 200, 200), Red);
        pie.FillMethod = FillMethod.Radial360;
        pie.FillAmount = 0.25f;

        Text text = Box(scene, "text", 0, 600, 1080, 300).AddComponent<Text>();
        text.Content = "<color=#FF0000>红红</color><color=#0000FFFF>蓝蓝</color>";
        text.FontSize = 200;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = Color.White;

        // A picture, a picture too wide for the atlas (a texture of its own) over its right half, then
        // another picture of the first one's page over the wide one's right end: grouped by texture,
        // the three must still show in this order.
        Sprite wide = pictures.Add("test/wide-green", new PixelImage(600, 1, [.. Enumerable.Range(0, 600).SelectMany(_ => new byte[] { 0, 255, 0, 255 })]));
        Paint(Box(scene, "page-first", 220, 920, 80, 80), Color.White).Sprite = redBlue;
        Paint(Box(scene, "own-texture-between", 260, 940, 80, 40), Color.White).Sprite = wide;
        Paint(Box(scene, "page-after", 320, 920, 80, 80), Color.White).Sprite = redBlue;

        // The red and blue picture stretched under an opaque green cover: what shows of it on either
        // side keeps its own part of the picture.
        Paint(Box(scene, "covered", 220, 1010, 260, 80), Color.White).Sprite = redBlue;
        Paint(Box(scene, "cover", 300, 1000, 120, 100), Green);

        Text wrapped = Box(scene, "wrapped", 0, 100, 400, 400).AddComponent<Text>();
        wrapped.Content = "时空行者时空行者";
        wrapped.FontSize = 100;
        wrapped.Color = Green;
    }

    [InProcessWindowFact]
    public void DrawsImagesFillsTransformsGroupAlphaMasksAndRichText()
    {
        string shot = Path.Combine(Path.GetTempPath(), $"wanderer-render-{Guid.NewGuid():N}.png");
        FontChoice fonts = FontSearch.ForThisMachine().Find(null);
        var options = new DesktopOptions { Title = "render test", ScreenshotPath = shot, ScreenshotFrames = 20 };
        int drawingThread = Environment.CurrentManagedThreadId;
        var ahead = new PicturesAhead.Source(drawingThread);
        var client = new PicturesAhead.Watch(new SceneClient(new SceneRunner([scene =>
        {
            Build(scene);
            scene.Sprites.Add(ahead);
            PicturesAhead.AddDrawn(scene);
        }])));
        var warnings = new List<string>();
        try
        {
            using (var window = new DesktopWindow(options, fonts, client, warnings.Add))
            {
                window.Run();
                Assert.True(window.ScreenshotWritten, window.ScreenshotError);
            }

            ImageResult image;
            using (FileStream stream = File.OpenRead(shot))
            {
                image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
            }

            // Pixel rows count down from the top of the canvas.
            (int r, int g, int b) At(int x, int yUp)
            {
                int i = ((((1919 - yUp) * image.Width) + x) * 3);
                return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
            }

            var failures = new List<string>();
            void Expect(string what, int x, int yUp, (int r, int g, int b) want, int tolerance = 12)
            {
                (int r, int g, int b) got = At(x, yUp);
                if (Math.Abs(got.r - want.r) > tolerance || Math.Abs(got.g - want.g) > tolerance || Math.Abs(got.b - want.b) > tolerance)
                {
                    failures.Add($"{what} at ({x}, {yUp}): {got}, expected {want}");
                }
            }

            Expect("solid", 100, 1820, (255, 0, 0));
            Expect("fill from the left, filled half", 350, 1820, (0, 255, 0));
            Expect("fill from the left, empty half", 450, 1820, (0, 0, 0));
            Expect("fill from the bottom, filled", 700, 1740, (0, 255, 0));
            Expect("fill from the bottom, empty", 700, 1800, (0, 0, 0));
            Expect("picture, left", 50, 1450, (255, 0, 0), 40);
            Expect("picture, right", 150, 1450, (0, 0, 255), 40);
            Expect("y 180 mirrors, left", 350, 1450, (0, 0, 255), 40);
            Expect("y 180 mirrors, right", 450, 1450, (255, 0, 0), 40);
            Expect("y 60 squeezes to half, inside", 660, 1450, (255, 255, 255));
            Expect("y 60 squeezes to half, cut left", 640, 1450, (0, 0, 0));
            Expect("y 60 squeezes to half, cut right", 760, 1450, (0, 0, 0));
            Expect("group alpha 0.5", 100, 1200, (128, 128, 128));
            Expect("z 90 turns upright, up", 540, 1350, (0, 0, 255));
            Expect("z 90 turns upright, no longer wide", 700, 1200, (0, 0, 0));
            Expect("radial quarter, top right", 950, 1250, (255, 0, 0));
            Expect("radial quarter, top left", 850, 1250, (0, 0, 0));
            Expect("radial quarter, bottom right", 950, 1150, (0, 0, 0));
            Expect("a mask cuts to its rect", 890, 1470, (0, 255, 0));
            Expect("nested masks cut to both", 950, 1530, (255, 0, 0));
            Expect("inside the inner mask, outside the outer", 1010, 1530, (0, 0, 0));
            Expect("inside the inner mask, above the outer", 950, 1590, (0, 0, 0));
            Expect("below and left of the masks", 850, 1430, (0, 0, 0));
            Expect("right of the masks", 1070, 1500, (0, 0, 0));
            Expect("drawn after the masks: whole", 1030, 1640, (0, 0, 255));
            Expect("a picture of a page", 240, 960, (255, 0, 0), 40);
            Expect("a picture of its own texture over that one", 280, 960, (0, 255, 0));
            Expect("a picture of the first one's page over it", 330, 960, (255, 0, 0), 40);
            Expect("that picture's own right half", 380, 960, (0, 0, 255), 40);
            Expect("left of the cover: the picture's red half", 290, 1050, (255, 0, 0), 40);
            Expect("the cover", 360, 1050, (0, 255, 0));
            Expect("right of the cover: the picture's blue half", 430, 1050, (0, 0, 255), 40);
            Assert.True(failures.Count == 0, string.Join("\n", failures));

            // Rich text: red ink on the left of the centre, blue on the right, none white.
            int red = 0, blue = 0, white = 0, redRight = 0;
            for (int y = 600; y < 900; y++)
            {
                for (int x = 0; x < 1080; x++)
                {
                    (int r, int g, int b) = At(x, y);
                    if (r > 200 && g < 60 && b < 60)
                    {
                        red++;
                        redRight += x > 540 ? 1 : 0;
                    }
                    else if (b > 200 && r < 60 && g < 60)
                    {
                        blue += x > 540 ? 1 : -1000;
                    }
                    else if (r > 200 && g > 200 && b > 200)
                    {
                        white++;
                    }
                }
            }

            Assert.True(red > 5000 && redRight == 0, $"red ink {red}, of it right of centre {redRight}");
            Assert.True(blue > 5000, $"blue ink right of centre {blue}");
            Assert.Equal(0, white);

            // Eight characters of 100 in a 400 wide box wrap onto two lines: ink in both line bands.
            int Green(int y0, int y1) => Enumerable.Range(y0, y1 - y0).Sum(y => Enumerable.Range(0, 400).Count(x => At(x, y).g > 200));
            Assert.True(Green(400, 500) > 1000, "first line");
            Assert.True(Green(250, 360) > 1000, "second line");
            Assert.True(Green(0, 150) == 0, "no third line");
            Assert.Empty(warnings);

            // One window per test process (a second one in the same process crashes), so this run also
            // carries pictures named ahead; the scene's own pictures are the red and blue one and the wide green one.
            PicturesAhead.Check(ahead, client, drawingThread, otherPictures: 2);
        }
        finally
        {
            File.Delete(shot);
        }
    }
}
