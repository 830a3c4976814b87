using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game;

namespace Wanderer;

/// <summary>The screen the executable shows: the game's title, large, on a dark background.</summary>
public static class TitleScreen
{
    /// <summary>Background colour of the screen.</summary>
    public static readonly Color Background = Color.FromBytes(0x16, 0x13, 0x1C);

    /// <summary>Colour of the title.</summary>
    public static readonly Color TitleColor = Color.FromBytes(0xF2, 0xE6, 0xC4);

    /// <summary>Font size of the title in canvas units.</summary>
    public const int TitleSize = 180;

    /// <summary>Fills <paramref name="scene"/> with the title screen.</summary>
    public static void Build(Scene scene)
    {
        var background = new Node("Beijing");
        background.SetParent(scene.Root);
        background.Rect.StretchToParent();
        Image image = background.AddComponent<Image>();
        image.Color = Background;
        image.RaycastTarget = false;

        // A band across the middle of the canvas, the title centred in it.
        var title = new Node("Biaoti");
        title.SetParent(scene.Root);
        title.Rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        title.Rect.SizeDelta = new Vector2(0f, 400f);
        title.Rect.AnchoredPosition = Vector2.Zero;
        Text text = title.AddComponent<Text>();
        text.Content = GameInfo.Title;
        text.FontSize = TitleSize;
        text.Color = TitleColor;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
    }
}
