using System.Collections;
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Core;

namespace Wanderer.Game.Combat;

/// <summary>The red flash of a monster that was hit; a hit during the flash prolongs it.</summary>
public sealed class GuaiShoushangTe : ZhanTeJi
{
    private static readonly WaitSeconds BuDeng = new(0.02d);

    /// <summary>The tinted picture.</summary>
    public Image? GuaiTu;

    /// <summary>The rectangle the flash squeezes.</summary>
    public RectTransform? ShouKuang;

    /// <summary>A flash runs.</summary>
    public bool DongPan;

    /// <summary>A hit arrived during the flash.</summary>
    public bool YanchangPan;

    /// <summary>Step 0..20.</summary>
    public int Bu;

    private Routine? _xie;

    /// <summary>Starts the flash, or prolongs the running one; nothing while the slot is hidden.</summary>
    public void Shoushang()
    {
        if (DongPan)
        {
            YanchangPan = true;
            return;
        }

        if (ZiYinPan)
        {
            return;
        }

        DongPan = true;
        Kai(ref _xie, Shan());
    }

    /// <summary>White tint, scale 1, flags and step cleared.</summary>
    public void Chongzhi()
    {
        Ting(ref _xie);
        GuaiTu?.Color = Color.White;
        ShouKuang?.LocalScale = Vector3.One;
        DongPan = false;
        YanchangPan = false;
        Bu = 0;
    }

    private void Zishi()
    {
        float e = GongshiKu.HuanDongLie[Bu];
        float b = 1f - (0.0058f * e);
        GuaiTu?.Color = new Color(1f, b, b, 1f);
        ShouKuang?.LocalScale = new Vector3(1f - (0.0003f * e), 1f + (0.0002f * e), 1f);
    }

    private IEnumerator Shan()
    {
        Bu = Math.Clamp(Bu, 0, 20);
        bool shang = true;
        while (true)
        {
            Zishi();
            yield return BuDeng;
            if (YanchangPan)
            {
                YanchangPan = false;
                shang = true;
                continue;
            }

            if (shang && Bu < 20)
            {
                Bu = Math.Min(Bu + 4, 20);
                continue;
            }

            shang = false;
            Bu -= 4;
            if (Bu < 0)
            {
                Bu = 0;
                DongPan = false;
                yield break;
            }
        }
    }
}
