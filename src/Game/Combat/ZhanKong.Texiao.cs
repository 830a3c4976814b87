using System.Numerics;
using Wanderer.Engine;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Combat;

// Sparks and floating numbers, kept in pools: a long fight shows thousands of them, and making a
// node for each would feed the garbage collector.
public sealed partial class ZhanKong
{
    /// <summary>The floating damage number.</summary>
    public DiaoxueTe? DiaoxueMoban => JiemianYin.DiaoxueMoban;

    /// <summary>Spark colours of a critical hit, a lucky critical hit and a lucky hit.</summary>
    public static readonly Color BaojiSe = new(1f, 0f, 0.75f, 1f), YingBaojiSe = new(1f, 0f, 0f, 1f), YingSe = new(0f, 0f, 1f, 1f);

    private readonly Stack<DiaoxueTe> _diaoxueChi = new();
    private readonly Stack<PugongTe> _pugongChi = new();
    private readonly Stack<PugongTe> _guaiPugongChi = new();
    private Action<DiaoxueTe>? _diaoxueHui;
    private Action<PugongTe>? _pugongHui;
    private Action<PugongTe>? _guaiPugongHui;

    /// <summary>The number of sparks and numbers made so far (they are reused after that).</summary>
    public int TexiaoZuoShu { get; private set; }

    // A number at (x, y) under fu; the caller sets its text.
    private DiaoxueTe? XinDiaoxue(Node? fu, Vector2 wei, float daxiao)
    {
        if (DiaoxueMoban is null || fu is null)
        {
            return null;
        }

        _diaoxueHui ??= _diaoxueChi.Push;
        var d = NaChu(_diaoxueChi, DiaoxueMoban, fu);
        d.Huishou = _diaoxueHui;
        d.Pianyi = wei;
        d.Daxiao = daxiao;
        return d;
    }

    // A spark at (x, y) under fu with the template's own look unless a colour and scale are given.
    private void XinPugong(bool guai, Node? fu, Vector2 wei, Color? se, float daxiao)
    {
        var moban = guai ? GuaiPugongMoban : PugongMoban;
        if (moban is null || fu is null)
        {
            return;
        }

        var chi = guai ? _guaiPugongChi : _pugongChi;
        Action<PugongTe> hui = guai ? _guaiPugongHui ??= _guaiPugongChi.Push : _pugongHui ??= _pugongChi.Push;
        var p = NaChu(chi, moban, fu);
        p.Huishou = hui;
        p.Rect.AnchoredPosition = wei;
        float s = se is null ? moban.Rect.LocalScale.X : daxiao;
        p.Rect.LocalScale = new Vector3(s, s, 1f);
        p.Tu?.Color = se ?? moban.Tu?.Color ?? Color.White;
        p.Bofang();
    }

    private T NaChu<T>(Stack<T> chi, T moban, Node fu)
        where T : Component
    {
        while (chi.Count > 0)
        {
            var t = chi.Pop();
            if (!t.IsDestroyed && !t.Node.IsDestroyed)
            {
                if (t.Node.Parent != fu)
                {
                    t.Node.SetParent(fu);
                }

                t.Node.SetActive(true);
                t.Node.SetAsLastSibling();
                return t;
            }
        }

        TexiaoZuoShu++;
        var xin = Node.Instantiate(moban, fu);
        xin.Node.SetActive(true);
        return xin;
    }
}
