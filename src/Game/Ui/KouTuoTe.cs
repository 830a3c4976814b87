using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;

namespace Wanderer.Game.Ui;

/// <summary>A window with its tab button: the window grows and shrinks, the tab looks pressed while it is open.</summary>
public sealed class KouTuoTe : KaiGuanDongHua
{
    /// <summary>[0] top-left, [1] bottom-right corner of the allowed area.</summary>
    public Node?[] Bianjie = new Node?[2];

    /// <summary>The window kept inside <see cref="Bianjie"/>.</summary>
    public Node? Chuangkou;

    /// <summary>The rectangle that is scaled.</summary>
    public Node? Mubiao;

    /// <summary>The tab button's rectangle; it carries an image.</summary>
    public Node? JianKuang;

    /// <summary>The tab button's label.</summary>
    public Text? JianZi;

    /// <summary>Requests open (true) or closed (false).</summary>
    public void Yunxing(bool p)
    {
        DakaiPan = p;
        if (p)
        {
            AnXia();
            Mubiao?.SetAsLastSibling();
            Node.SetActive(true);
            QiKai();
        }
        else if (KeGuan)
        {
            TanQi();
            QiGuan();
        }
    }

    /// <summary>Toggles the window.</summary>
    public void PanKai() => Yunxing(!DakaiPan);

    /// <summary>The pressed tab look (window open).</summary>
    public void AnXia() => Jian(0.97f, new Color(0.75f, 0.75f, 0.75f, 1f), new Color(0.54f, 0.48f, 0.43f, 1f));

    /// <summary>The normal tab look (window closed).</summary>
    public void TanQi() => Jian(1f, new Color(1f, 1f, 1f, 1f), new Color(0.83f, 0.76f, 0.69f, 1f));

    protected override IEnumerator KaiDongHua(StepRun bu) => ChuangKai.Kai(this, bu, Xie, () => BianjieXian.Xian(Chuangkou, Bianjie));

    protected override IEnumerator GuanDongHua(StepRun bu) => ChuangKai.Guan(this, bu, Xie);

    private void Xie(int bu)
    {
        Bu = bu;
        float s = FangdaSuoxiaoTe.Suofang(bu);
        (Mubiao ?? Node).Rect.LocalScale = new Vector3(s, s, 0f);
    }

    private void Jian(float suofang, Color tu, Color zi)
    {
        if (JianKuang is not null)
        {
            JianKuang.Rect.LocalScale = new Vector3(suofang, suofang, 0f);
            if (JianKuang.GetComponent<Image>() is { } image)
            {
                image.Color = tu;
            }
        }

        if (JianZi is not null)
        {
            JianZi.Color = zi;
        }
    }
}
