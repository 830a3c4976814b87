using System.Collections;
using Wanderer.Engine;

namespace Wanderer.Game.Save;

// Saves whose file work leaves the frame. The record is built and encoded on the main thread, or built
// on the worker from a copy of the state taken on the main thread, so its bytes are those of any other
// save; the file work (folder, temporary file, rename) runs on the worker, one write after the other
// in the order they were asked for. Every load and every other write
// waits for the queue first, so nothing reads a file that is still being replaced and no newer write
// lands under an older one. The outcome comes back to a routine on the main thread, which reports a
// failure like any other save's. The scene's unload and the end of the process finish the queue.
public sealed partial class DangKong
{
    // How long the end of the process waits for writes still queued.
    private static readonly TimeSpan JieshuDeng = TimeSpan.FromSeconds(5);

    // The last write queued; the next one starts when it has ended.
    private Task _houtai = Task.CompletedTask;

    // Queued writes whose outcome has not been reported yet, oldest first.
    private readonly List<HoutaiXie> _daiBao = [];

    private EventHandler? _jieshuDeng;

    /// <summary>True while a write of the queue has not finished or not been reported.</summary>
    public bool HoutaiPan => _daiBao.Count > 0;

    /// <summary>
    /// Waits for every queued write to end and reports their outcomes. Loads and the other saves do this
    /// themselves; the queue is usually empty and this costs nothing.
    /// </summary>
    public void DengHoutai()
    {
        if (_daiBao.Count == 0)
        {
            return;
        }

        try
        {
            _houtai.Wait();
        }
        catch (AggregateException)
        {
            // Each write's own failure is reported below.
        }

        var lie = _daiBao.ToArray();
        _daiBao.Clear();
        foreach (var xie in lie)
        {
            Bao(xie);
        }
    }

    protected override void OnDestroy()
    {
        DengHoutai();
        if (_jieshuDeng is not null)
        {
            AppDomain.CurrentDomain.ProcessExit -= _jieshuDeng;
            _jieshuDeng = null;
        }

        base.OnDestroy();
    }

    /// <summary>
    /// Builds and encodes a record now and queues its file write; a failure is reported when the write
    /// has ended. For records that share lists with the live state.
    /// </summary>
    private void XieHoutai<T>(string lujing, Func<T> zuoJilu)
    {
        byte[] shuju;
        try
        {
            var jilu = zuoJilu();
            try
            {
                shuju = DangBianma.BianMa(jilu, DangShe);
            }
            catch
            {
                JiCunJieguo(false);
                throw;
            }
        }
        catch (Exception e)
        {
            BaoCuo(lujing + ": " + XiaoxiWen(e));
            return;
        }

        PaiHoutai(lujing, () => shuju);
    }

    /// <summary>
    /// Queues a write whose bytes <paramref name="zuoShuju"/> makes on the worker: it may read only what
    /// was copied for it, never the live state.
    /// </summary>
    private void PaiHoutai(string lujing, Func<byte[]> zuoShuju)
    {
        var wenjian = Wenjian;
        var renwu = _houtai.ContinueWith(
            _ =>
            {
                byte[] shuju = zuoShuju();
                Directory.CreateDirectory(Path.GetDirectoryName(lujing)!);
                wenjian.Xie(lujing, shuju);
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
        _houtai = renwu;
        var xie = new HoutaiXie(lujing, renwu);
        _daiBao.Add(xie);
        if (_jieshuDeng is null)
        {
            _jieshuDeng = (_, _) => DengJieshu();
            AppDomain.CurrentDomain.ProcessExit += _jieshuDeng;
        }

        if (IsActiveAndEnabled)
        {
            StartRoutine(BaoXie(xie));
        }
        else
        {
            // No routine can take the outcome back: the write is finished here.
            DengHoutai();
        }
    }

    private IEnumerator BaoXie(HoutaiXie xie)
    {
        yield return new WaitUntilTask(xie.Renwu);
        if (_daiBao.Remove(xie))
        {
            Bao(xie);
        }
    }

    private void Bao(HoutaiXie xie)
    {
        if (xie.Renwu.Exception is { } e)
        {
            JiCunJieguo(false);
            BaoCuo(xie.Lujing + ": " + XiaoxiWen(e));
        }
        else
        {
            JiCunJieguo(true);
            QueBaoBiaoji();
        }
    }

    // Runs on the thread that ends the process (closing the window ends it without unloading the
    // scene): only waits, touches no game state.
    internal void DengJieshu()
    {
        try
        {
            _houtai.Wait(JieshuDeng);
        }
        catch (AggregateException)
        {
        }
    }

    private sealed record HoutaiXie(string Lujing, Task Renwu);
}
