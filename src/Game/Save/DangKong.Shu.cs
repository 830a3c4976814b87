using System.Collections;
using Wanderer.Engine;
using Wanderer.Game.Core;

namespace Wanderer.Game.Save;

// The player record: its save, its load and the autosave loop.
public sealed partial class DangKong
{
    /// <summary>Seconds from the start of the autosave loop to its first save.</summary>
    public const double XunCunShouCi = 1;

    /// <summary>Seconds between two autosaves.</summary>
    public const double XunCunJiange = 5;

    /// <summary>Writes the player record. Nothing is guarded: a failure reaches the caller.</summary>
    public void CunShu()
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), ShuMing);
        Xie(lujing, new ShuDangChu(ShuKong.Shili.ShuJu));
    }

    /// <summary>
    /// Queues the player record's write: the record is copied from the live one now, so its bytes are
    /// those of <see cref="CunShu"/>; encoding and the file work run off the frame and a failure is
    /// reported when the write has ended.
    /// </summary>
    public void CunShuHoutai()
    {
        string lujing = ZhunbeiLujing(WanjiaLujing(), ShuMing);
        ShuDangChu jilu;
        try
        {
            jilu = new ShuDangChu(ShuKong.Shili.ShuJu);
        }
        catch (Exception e)
        {
            JiCunJieguo(false);
            BaoCuo(lujing + ": " + XiaoxiWen(e));
            return;
        }

        var she = DangShe;
        PaiHoutai(lujing, () => DangBianma.BianMa(jilu, she));
    }

    /// <summary>
    /// The file name an unreadable player record was kept under by the last <see cref="DuShu"/>, or
    /// null when it found none to move aside.
    /// </summary>
    public string? ShuYiKaiMing { get; private set; }

    /// <summary>Reads the player record into the live one; false when there is none or it cannot be read.</summary>
    public bool DuShu()
    {
        _yiKaiDao = null;
        bool du = DuWenjian<ShuDangChu>(WanjiaLujing(), ShuMing, jilu =>
        {
            // The record is complete only when the player controller has taken it whole.
            ShuKong.Shili.QuShuDangChu(jilu);
            return static () => { };
        });
        ShuYiKaiMing = _yiKaiDao is { } dao ? Path.GetFileName(dao) : null;
        return du;
    }

    /// <summary>
    /// Moves the whole save root aside (to "data1.huai-" and the UTC time) after its player record was
    /// found unreadable, so that the new hero made next starts in an empty root and never writes over
    /// the old hero's world and collections. Answers the folder name it was moved to, or null when it
    /// could not be moved (then logged; the record itself is kept aside all the same).
    /// </summary>
    public string? YiKaiCunGen()
    {
        DengHoutai();
        string gen = CunGen();
        try
        {
            string dao = DangWenjian.YiKaiMulu(gen);
            Scene?.Log.Warn($"the player record could not be read: the save root {gen} is kept whole as {dao}");
            return Path.GetFileName(dao);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene?.Log.Error($"the save root {gen} could not be moved aside: {XiaoxiWen(e)}");
            return null;
        }
    }

    /// <summary>How many autosaves have run since the loop started; the frame report finds their frames by it.</summary>
    public int XunCunCishu { get; private set; }

    /// <summary>Starts the autosave loop on this component.</summary>
    public void KaiXunCunShu() => StartRoutine(XunCunShuaXie());

    /// <summary>
    /// Saves the player record 1 s after the start, then every 5 s, for as long as the game runs, and
    /// with it the tiles that waited for it. The writes go through the save queue: the frame copies the
    /// record and encodes the tiles, and they land in order, the record before its tiles. A failed save
    /// is shown when its write has ended and the next tick tries again.
    /// </summary>
    private IEnumerator XunCunShuaXie()
    {
        var jiange1 = new WaitSeconds(XunCunJiange);
        yield return new WaitSeconds(XunCunShouCi);
        while (true)
        {
            CunShuHoutai();
            XieSuiShu(houtai: true);
            XunCunCishu++;

            yield return jiange1;
        }
    }
}
