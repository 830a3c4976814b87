using Wanderer.Engine.Platform;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Game.Save;

// Paths below the save root, and the shared steps of every save and load.
public sealed partial class DangKong
{
    /// <summary>Folder of the player record and the collection indexes.</summary>
    public const string WanjiaMulu = "0";

    /// <summary>The file access of every save and load.</summary>
    public DangWenjian Wenjian = new();

    /// <summary>The notice shown while saves fail (a full disk, a read-only folder).</summary>
    public const string CunShibaiTongzhi = "存档失败：进度暂时无法保存";

    /// <summary>The passing notice after a damaged save file was kept aside.</summary>
    public const string HuaiWenjianTishi = "有一份存档损坏，已另存备份";

    /// <summary>The passing notice after a save file that was read could not be taken into play.</summary>
    public const string BuNengYongTishi = "有一份存档无法载入，已略过";

    /// <summary>True from a failed save until the next save that works.</summary>
    public bool CunShibaiPan { get; private set; }

    /// <summary>
    /// The save root, set by the player controller at start-up. Before that there is none: an empty
    /// root would put the save folders at the top of the file system.
    /// </summary>
    public static string CunGen()
    {
        string gen = ShuKong.Shili.CunLujing;
        return string.IsNullOrEmpty(gen) ? throw new InvalidOperationException("the save root is not set") : gen;
    }

    public static string WanjiaLujing() => CunGen() + "/" + WanjiaMulu;

    /// <summary>Logs a failure and appends it with a line break to the on-screen error text.</summary>
    public void BaoCuo(string xiaoxi)
    {
        Scene?.Log.Error(xiaoxi);
        DiKong.Instance?.JiaCuowu(xiaoxi);
    }

    /// <summary>The message of a failure on one line: the innermost cause says what went wrong.</summary>
    public static string XiaoxiWen(Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        string xiaoxi = e.GetBaseException().Message;
        return xiaoxi.ReplaceLineEndings(" ");
    }

    /// <summary>The path of file <paramref name="mingzi"/> in folder <paramref name="mulu"/>; nothing is created.</summary>
    // The folder is made by the write itself, so a guarded save that cannot make it reports the failure
    // like any other instead of throwing out of the caller's loop.
    private static string ZhunbeiLujing(string mulu, string mingzi) => mulu + "/" + mingzi;

    /// <summary>Encodes and writes a record; a failure is reported and the old file stays.</summary>
    private void XieBaohu<T>(string lujing, Func<T> zuoJilu)
    {
        try
        {
            Xie(lujing, zuoJilu());
        }
        catch (Exception e)
        {
            BaoCuo(lujing + ": " + XiaoxiWen(e));
        }
    }

    private void Xie<T>(string lujing, T jilu)
    {
        DengHoutai();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(lujing)!);
            Wenjian.Xie(lujing, DangBianma.BianMa(jilu, DangShe));
        }
        catch
        {
            JiCunJieguo(false);
            throw;
        }

        JiCunJieguo(true);
        QueBaoBiaoji();
    }

    // Whether the data folder's marker is known to be there. A first start on a full disk could not
    // write it, and without it the next start would refuse the folder with the hero inside.
    private bool _biaojiYou;

    private void QueBaoBiaoji()
    {
        if (_biaojiYou)
        {
            return;
        }

        if (ShuKong.Shili.Lujing?.Root is not { } gen || File.Exists(Path.Combine(gen, DataRoot.MarkerName)))
        {
            _biaojiYou = true;
            return;
        }

        _biaojiYou = DataRoot.EnsureMarker(gen);
        if (_biaojiYou)
        {
            Scene?.Log.Info($"the marker of the data folder {gen} was missing; written again");
        }
    }

    // The notice goes up with the first failed save and comes down with the first save that works
    // again; in between, failures only add their own lines.
    private void JiCunJieguo(bool cheng)
    {
        if (cheng != CunShibaiPan)
        {
            return;
        }

        CunShibaiPan = !cheng;
        if (CunShibaiPan)
        {
            Scene?.Log.Warn("saves are failing: the player is told that progress cannot be saved");
        }
        else
        {
            Scene?.Log.Info("saves work again");
        }

        if (DiKong.Instance is { } di)
        {
            di.Tongzhi = CunShibaiPan ? CunShibaiTongzhi : "";
        }
    }

    /// <summary>
    /// The common load: a missing folder or file is a silent "no save". The file is decoded and
    /// <paramref name="jian"/> builds what is to be handed over, or answers null for a record that
    /// is not this file's (a silent failure). When the file cannot be read or its record is
    /// incomplete, the file is moved aside before anything can write over it, and the failure is
    /// shown. A failure of the handover itself (the live state refuses the result) is shown as well
    /// but leaves the file where it is.
    /// </summary>
    private bool DuWenjian<T>(string mulu, string mingzi, Func<T, Action?> jian)
    {
        DengHoutai();
        if (!Directory.Exists(mulu))
        {
            return false;
        }

        string lujing = mulu + "/" + mingzi;
        Action? jiao;
        try
        {
            if (!File.Exists(lujing))
            {
                return false;
            }

            var jilu = DangBianma.JieMa<T>(Wenjian.Du(lujing), DangShe);
            jiao = jian(jilu);
        }
        catch (Exception e)
        {
            YiKaiHuaiWenjian(lujing, e);
            return false;
        }

        if (jiao is null)
        {
            return false;
        }

        try
        {
            jiao();
        }
        catch (Exception e)
        {
            BaoCuo(lujing + ": " + XiaoxiWen(e));
            DiKong.Instance?.XianTishi(BuNengYongTishi);
            return false;
        }

        return true;
    }

    // Where the last unreadable file was moved aside to (null when it could not be moved).
    private string? _yiKaiDao;

    private void YiKaiHuaiWenjian(string lujing, Exception e)
    {
        string xiaoxi = lujing + ": " + XiaoxiWen(e);
        _yiKaiDao = null;
        try
        {
            _yiKaiDao = Wenjian.YiKai(lujing);
            xiaoxi += " -> " + _yiKaiDao;
        }
        catch (Exception yiKai)
        {
            xiaoxi += " (not moved aside: " + XiaoxiWen(yiKai) + ")";
        }

        BaoCuo(xiaoxi);
        DiKong.Instance?.XianTishi(_yiKaiDao is null ? BuNengYongTishi : HuaiWenjianTishi);
    }

    /// <summary>Fails a load whose record lacks a list the live state needs.</summary>
    private static TLie BiYou<TLie>(TLie? lie, string ming)
        where TLie : class =>
        lie ?? throw new InvalidDataException(ming + " is nil");
}
