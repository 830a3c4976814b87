using BenchmarkDotNet.Attributes;
using Wanderer.Bench.Fixtures;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Bench;

/// <summary>
/// The player-record save taken apart: copying the live record into its save record, encoding it
/// (MessagePack with LZ4), and the atomic file write (temporary file, then a rename), so a save that
/// misses its budget shows where the time goes.
/// </summary>
[MemoryDiagnoser]
public class SaveBreakdownBenchmarks
{
    private BenchGame _game = null!;
    private ShuDangChu _record = null!;
    private byte[] _bytes = [];
    private string _path = "";
    private string _memoryPath = "";
    private MessagePack.MessagePackSerializerOptions _plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Boot();
        RealisticRecord.Fill(ShuKong.Shili);
        _record = new ShuDangChu(ShuKong.Shili.ShuJu);
        _bytes = DangBianma.BianMa(_record, DangKong.Shili.DangShe);
        _plain = DangKong.Shili.DangShe.WithCompression(MessagePack.MessagePackCompression.None);
        Console.WriteLine($"// player record: {MessagePack.MessagePackSerializer.Serialize(_record, _plain).Length} bytes before LZ4");
        _path = Path.Combine(_game.Root, "breakdown-a");
        string shm = Directory.Exists("/dev/shm") ? "/dev/shm" : _game.Root;
        _memoryPath = Path.Combine(shm, "wanderer-breakdown-" + Environment.ProcessId);
        Console.WriteLine($"// player record: {_bytes.Length} bytes encoded");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        File.Delete(_memoryPath);
        _game.Dispose();
    }

    [Benchmark(Description = "1 copy into ShuDangChu")]
    public ShuDangChu Copy()
    {
        _game.MakeCurrent();
        return new ShuDangChu(ShuKong.Shili.ShuJu);
    }

    [Benchmark(Description = "2 encode (MessagePack + LZ4)")]
    public byte[] Encode()
    {
        _game.MakeCurrent();
        return DangBianma.BianMa(_record, DangKong.Shili.DangShe);
    }

    [Benchmark(Description = "2a encode without LZ4")]
    public byte[] EncodePlain()
    {
        _game.MakeCurrent();
        return MessagePack.MessagePackSerializer.Serialize(_record, _plain);
    }

    [Benchmark(Description = "3 write temp file + rename")]
    public void Write()
    {
        _game.MakeCurrent();
        DangKong.Shili.Wenjian.Xie(_path, _bytes);
    }

    [Benchmark(Description = "3a write in place (no rename)")]
    public void WriteInPlace() => File.WriteAllBytes(_path + ".plain", _bytes);

    /// <summary>The same write into memory-backed storage: what is left is the file system's own cost.</summary>
    [Benchmark(Description = "3b write temp file + rename (tmpfs)")]
    public void WriteMemory()
    {
        _game.MakeCurrent();
        DangKong.Shili.Wenjian.Xie(_memoryPath, _bytes);
    }

    [Benchmark(Description = "4 decode")]
    public ShuDangChu Decode()
    {
        _game.MakeCurrent();
        return DangBianma.JieMa<ShuDangChu>(_bytes, DangKong.Shili.DangShe);
    }
}
