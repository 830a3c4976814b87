using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;
using static Wanderer.Engine.Ui.UiBuild;

namespace Wanderer.Game.Ui;

/// <summary>
/// The debug overlay: two buttons over every screen, shown only with the debug setting on. One builds
/// the game again from its save, the other sends the gift-code request. Both are placed in window
/// pixels, from the window's size, whenever it changes.
/// </summary>
public sealed partial class NewBehaviourScript : DanliJu<NewBehaviourScript>
{
    /// <summary>Settings key that shows the overlay.</summary>
    public const string TiaoshiJian = "debug";

    /// <summary>Captions of the reload and the gift-code button.</summary>
    public const string ChongzaiWen = "重新载入", LipinWen = "兑换礼包码";

    /// <summary>Font size of both captions, in window pixels.</summary>
    public const int ZihaoXiangsu = 20;

    /// <summary>Whether the overlay is shown.</summary>
    public bool TiaoshiPan { get; private set; }

    /// <summary>The overlay's layer, over every screen.</summary>
    public Node? Ceng { get; private set; }

    /// <summary>The reload button.</summary>
    public Button? ChongzaiAnniu { get; private set; }

    /// <summary>The gift-code button.</summary>
    public Button? LipinAnniu { get; private set; }

    /// <summary>Takes the debug switch and the gift-code request's settings.</summary>
    public void DuShezhi(Settings shezhi)
    {
        ArgumentNullException.ThrowIfNull(shezhi);
        DuLipinShezhi(shezhi);
        SheTiaoshi(shezhi.GetBool(TiaoshiJian));
    }

    /// <summary>Shows or hides the overlay.</summary>
    public void SheTiaoshi(bool kai)
    {
        TiaoshiPan = kai;
        Ceng?.SetActive(kai);
    }

    /// <summary>Builds the overlay's layer as the last child of <paramref name="fu"/>, hidden until the debug setting shows it.</summary>
    public Node ZuoCeng(Node fu)
    {
        var ceng = Fill("TiaoshiCeng", fu);
        ChongzaiAnniu = ZuoAnniu(ceng, "Chongzai", ChongzaiWen, ChongZai);
        LipinAnniu = ZuoAnniu(ceng, "Lipin", LipinWen, DianLipin);
        Ceng = ceng;
        ceng.SetActive(TiaoshiPan);
        Buju(Node.Scene?.Screen ?? ScreenSize.Default);
        return ceng;
    }

    /// <summary>
    /// Places the buttons for a window of W x H pixels: w = (W / 5) × 2 and h = H / 25 (whole
    /// divisions), both at x = (W − 20) × 0.5 − w; the reload button at y 30, w / 2 wide, the gift-code
    /// button at y h + 50, w wide, both h high. A button that would fall on a bar beside the canvas
    /// is moved onto its edge, where it can be seen and clicked.
    /// </summary>
    public void Buju(ScreenSize ping)
    {
        int kuan = (ping.Width / 5) * 2;
        int gao = ping.Height / 25;
        float x = ((ping.Width - 20) * 0.5f) - kuan;
        Fang(ChongzaiAnniu, ping, x, 30f, kuan * 0.5f, gao);
        Fang(LipinAnniu, ping, x, gao + 20f + 30f, kuan, gao);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Node.Scene is { } scene)
        {
            scene.ScreenResized += Buju;
            Buju(scene.Screen);
        }
    }

    protected override void OnDisable()
    {
        if (Node.Scene is { } scene)
        {
            scene.ScreenResized -= Buju;
        }

        base.OnDisable();
    }

    private static Button ZuoAnniu(Node ceng, string ming, string wen, Action dian)
    {
        var node = Box(ming, ceng, 0f, 0f, 100f, 40f);
        var image = node.AddComponent<Image>();
        image.RaycastTarget = true;
        var anniu = node.AddComponent<Button>();
        anniu.TargetGraphic = image;
        FillLabel("Wen", node, wen, ZihaoXiangsu, JiemianGongju.Mi);
        anniu.OnClick.AddListener(dian);
        return anniu;
    }

    private static void Fang(Button? anniu, ScreenSize ping, float x, float y, float w, float h)
    {
        if (anniu is null)
        {
            return;
        }

        float kuan = MathF.Max(1f, ping.ToCanvasLength(w));
        float gao = MathF.Max(1f, ping.ToCanvasLength(h));
        Vector2 zuoShang = ping.ToCanvas(x, y);
        float cx = Math.Clamp(zuoShang.X, 0f, MathF.Max(0f, Canvas.Width - kuan));
        float cy = Math.Clamp(zuoShang.Y, MathF.Min(gao, Canvas.Height), Canvas.Height);

        var r = anniu.Node.Rect;
        r.SetAnchors(Vector2.Zero, Vector2.Zero);
        r.Pivot = new Vector2(0f, 1f);
        r.SizeDelta = new Vector2(kuan, gao);
        r.AnchoredPosition = new Vector2(cx, cy);
        anniu.Node.GetComponent<Image>()!.Sprite = KuangTuYuan.Tu(KuangYang.Anniu, kuan, gao);
        if (anniu.Node.GetComponentInChildren<Text>(true) is { } wen)
        {
            wen.FontSize = Math.Max(1, (int)MathF.Round(ping.ToCanvasLength(ZihaoXiangsu)));
        }
    }
}
