using Wanderer.Game.World;

namespace Wanderer.Game.Save;

// Stores held back over a run of changes (an exploration catch-up touches the same tile and monster
// list thousands of times in one frame): each file asked for is written once when the run ends, with
// what memory holds then.
public sealed partial class DangKong
{
    private readonly List<(string Lujing, ZuoDing Zuo, Action<ZuoDing, string> Xie)> _yanhouLie = [];
    private readonly HashSet<string> _yanhouJian = new(StringComparer.Ordinal);
    private int _yanhouCeng;
    private bool _yanhouXiePan;

    // The writers handed to the queue, made once instead of on every store.
    private Action<ZuoDing, string>? _xieFaxian, _xieGuai;

    // Tiles whose store waits for the next autosave of the player record.
    private readonly List<(string Lujing, ZuoDing Zuo)> _suiShuLie = [];
    private readonly HashSet<string> _suiShuJian = new(StringComparer.Ordinal);

    /// <summary>True while stores of map records are held back.</summary>
    public bool YanhouPan => _yanhouCeng > 0;

    /// <summary>
    /// Holds back the tile and monster-list stores until the returned scope ends; then every file
    /// asked for is written once, in the order first asked. Scopes nest: the outermost one writes.
    /// </summary>
    public YanhouCun KaiYanhou()
    {
        _yanhouCeng++;
        return new YanhouCun(this);
    }

    /// <summary>Writes what the scope held back, each file once.</summary>
    internal void JieYanhou()
    {
        if (_yanhouCeng == 0 || --_yanhouCeng > 0)
        {
            return;
        }

        // A write may ask for another (fetching a monster list that is not there yet makes and stores
        // one): a file still to come, or the one being written, is left to its own turn.
        var lie = _yanhouLie.ToArray();
        _yanhouLie.Clear();
        _yanhouXiePan = true;
        try
        {
            foreach (var (lujing, zuo, cun) in lie)
            {
                cun(zuo, lujing);
                _yanhouJian.Remove(lujing);
            }
        }
        finally
        {
            _yanhouXiePan = false;
            _yanhouJian.Clear();
        }
    }

    /// <summary>
    /// Stores z's tile with the next autosave of the player record rather than now. An exploration
    /// tick changes the hero's tile every 15 s, and one file write costs more than the tick may take;
    /// written beside the player record, the tile's progress and the record's last applied tick also
    /// reach the disk together.
    /// </summary>
    public void CunDiFaxianXiSuiShu(ZuoDing zuoDing)
    {
        ArgumentNullException.ThrowIfNull(zuoDing);
        string lujing = ZhunbeiLujing(DiMulu(DiKong.QuGeJian(zuoDing)), FaxianXiMing);
        if (_suiShuJian.Add(lujing))
        {
            _suiShuLie.Add((lujing, KaoZuo(zuoDing)));
        }
    }

    /// <summary>
    /// Writes the tiles that waited for the autosave, each once, with what memory holds now; with
    /// <paramref name="houtai"/> each record is built and encoded now and its file written off the frame.
    /// </summary>
    public void XieSuiShu(bool houtai = false)
    {
        if (_suiShuLie.Count == 0)
        {
            return;
        }

        foreach (var (lujing, zuo) in _suiShuLie.ToArray())
        {
            XieDiFaxianXi(zuo, lujing, houtai);
        }
    }

    // A tile written now needs no store at the autosave: the write took what memory holds.
    private void QuxiaoSuiShu(string lujing)
    {
        if (_suiShuJian.Remove(lujing))
        {
            _suiShuLie.RemoveAll(x => x.Lujing == lujing);
        }
    }

    private static ZuoDing KaoZuo(ZuoDing z) => new(z.ZuoX, z.ZuoY, z.KuaiX, z.KuaiY, z.GeWei, z.DidianWei, z.DimianWei);

    // Keeps a copy of the key: callers change their keys freely after asking.
    private bool YanhouJi(string lujing, ZuoDing z, Action<ZuoDing, string> cun)
    {
        if (_yanhouXiePan)
        {
            return _yanhouJian.Contains(lujing);
        }

        if (_yanhouCeng == 0)
        {
            return false;
        }

        if (_yanhouJian.Add(lujing))
        {
            _yanhouLie.Add((lujing, KaoZuo(z), cun));
        }

        return true;
    }
}

/// <summary>The scope of held-back stores; disposing it writes them.</summary>
public readonly struct YanhouCun : IDisposable
{
    private readonly DangKong? _dang;

    internal YanhouCun(DangKong dang) => _dang = dang;

    public void Dispose() => _dang?.JieYanhou();
}
