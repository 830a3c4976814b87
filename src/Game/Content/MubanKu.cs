using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Wanderer.Engine.Assets;
using Wanderer.Game.Core;

namespace Wanderer.Game.Content;

/// <summary>
/// Loads item and monster templates from the content's resource folders. Every asset of a folder
/// whose name ends in ".json" holds a JSON array of templates; a folder yields its assets in the
/// store's order (ordinal by name) and each asset's templates in array order. That order is part of
/// the save format: a boss template's position in its area folder addresses saved rare pets, so
/// new templates are only ever appended.
/// </summary>
public static class MubanKu
{
    public const string WuMulu = "Wu";

    /// <summary>Folder and asset of the map's monster template pools.</summary>
    public const string DiMulu = "DiKong";

    public const string DiGuaiYangKuMing = "GuaiYangKu.json";

    /// <summary>The plain monster folders, loaded before the rare-pet areas.</summary>
    public static IReadOnlyList<string> PuGuaiMuluLie { get; } =
        ["Guai/Xiaoguai", "Guai/Jingying", "Guai/Boss/5道路"];

    /// <summary>The rare-pet area folders, in area order 0..4.</summary>
    public static IReadOnlyList<string> QuyuMuluLie { get; } =
        ["Guai/Boss/1山林", "Guai/Boss/2沼泽", "Guai/Boss/3仙境", "Guai/Boss/4陵墓", "Guai/Boss/6神兽"];

    // A store's content is read once; the templates are shared by every caller, so that the item
    // templates a monster drops are the very objects of the item map.
    private static readonly ConditionalWeakTable<IResourceStore, Huancun> HuancunKu = [];

    /// <summary>The item templates of <paramref name="folder"/>, in load order.</summary>
    public static IReadOnlyList<WuYangChu> DuWu(IResourceStore store, string folder) =>
        DuWuLaiyuan(store, folder).Select(l => l.Muban).ToList();

    /// <summary>
    /// The monster templates of <paramref name="folder"/>, in load order, with their drop lists
    /// resolved against the item templates of "Wu" of the same store.
    /// </summary>
    public static IReadOnlyList<GuaiYangChu> DuGuai(IResourceStore store, string folder) =>
        DuGuaiLaiyuan(store, folder).Select(l => l.Muban).ToList();

    /// <summary>The map's three monster template pools, resolved against <paramref name="guaiKu"/>.</summary>
    public static DiGuaiYangKuJi DuDiGuaiYangKu(IResourceStore store, IReadOnlyDictionary<int, GuaiYangChu> guaiKu)
    {
        var (shu, wenjian) = DuDiShu(store);
        return new DiGuaiYangKuJi(
            JiexiChi(shu.DidianGuaiYangKu, nameof(shu.DidianGuaiYangKu)),
            JiexiChi(shu.PuGuaiYangKu, nameof(shu.PuGuaiYangKu)),
            JiexiChi(shu.ShoulingYangKu, nameof(shu.ShoulingYangKu)));

        Dictionary<int, GuaiYangChu[]> JiexiChi(Dictionary<int, int[]> chi, string ziduan)
        {
            var jieguo = new Dictionary<int, GuaiYangChu[]>();
            foreach (var (dixing, haoLie) in chi)
            {
                jieguo[dixing] = haoLie.Select(hao => guaiKu.TryGetValue(hao, out var g)
                        ? g
                        : throw new ContentException(wenjian, Hao(hao), $"{ziduan}[{Hao(dixing)}]",
                            "names a monster template that does not exist"))
                    .ToArray();
            }

            return jieguo;
        }
    }

    /// <summary>Loads every folder and checks the whole content; see <see cref="ContentValidator"/>.</summary>
    public static MubanJi DuQuan(IResourceStore store) => ContentValidator.Validate(store);

    internal static IReadOnlyList<Laiyuan<WuYangChu>> DuWuLaiyuan(IResourceStore store, string folder)
    {
        var huancun = HuancunKu.GetValue(store, _ => new Huancun());
        if (!huancun.Wu.TryGetValue(folder, out var lie))
        {
            lie = DuMulu(store, folder, MubanJson.Default.WuYangChuArray, w => w.Hao);
            huancun.Wu[folder] = lie;
        }

        return lie;
    }

    internal static IReadOnlyList<Laiyuan<GuaiYangChu>> DuGuaiLaiyuan(IResourceStore store, string folder)
    {
        var huancun = HuancunKu.GetValue(store, _ => new Huancun());
        if (huancun.Guai.TryGetValue(folder, out var lie))
        {
            return lie;
        }

        lie = DuMulu(store, folder, MubanJson.Default.GuaiYangChuArray, g => g.Hao);
        var wuKu = new Dictionary<int, WuYangChu>();
        foreach (var w in DuWuLaiyuan(store, WuMulu))
        {
            wuKu.TryAdd(w.Muban.Hao, w.Muban);
        }

        foreach (var (guai, wenjian, _) in lie)
        {
            guai.WuYangLie = guai.WuHaoLie.Select(hao => wuKu.TryGetValue(hao, out var w)
                    ? w
                    : throw new ContentException(wenjian, Hao(guai.Hao), "WuYangLie",
                        $"drops item {Hao(hao)}, which has no item template"))
                .ToArray();
        }

        huancun.Guai[folder] = lie;
        return lie;
    }

    internal static (DiGuaiYangKuShu Shu, string Wenjian) DuDiShu(IResourceStore store)
    {
        string wenjian = $"{DiMulu}/{DiGuaiYangKuMing}";
        byte[] bytes;
        try
        {
            bytes = store.Read(DiMulu, DiGuaiYangKuMing);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(wenjian, "-", "-", "the file is missing", e);
        }

        try
        {
            return (JsonSerializer.Deserialize(QuBom(bytes), MubanJson.Default.DiGuaiYangKuShu)
                ?? throw new JsonException("the file holds null"), wenjian);
        }
        catch (JsonException e)
        {
            throw new ContentException(wenjian, "-", ZiduanCong(e.Path), e.Message, e);
        }
    }

    internal static string Hao(int hao) => hao.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static List<Laiyuan<T>> DuMulu<T>(IResourceStore store, string folder, JsonTypeInfo<T[]> info, Func<T, int> hao)
        where T : class
    {
        var lie = new List<Laiyuan<T>>();
        foreach (string ming in store.List(folder))
        {
            if (!ming.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            string wenjian = $"{folder}/{ming}";
            T[]? mubanLie;
            try
            {
                mubanLie = JsonSerializer.Deserialize(QuBom(store.Read(folder, ming)), info);
            }
            catch (JsonException e)
            {
                throw new ContentException(wenjian, MubanCong(e.Path), ZiduanCong(e.Path), e.Message, e);
            }

            if (mubanLie is null)
            {
                throw new ContentException(wenjian, "-", "-", "the file holds null instead of an array of templates");
            }

            for (int i = 0; i < mubanLie.Length; i++)
            {
                var muban = mubanLie[i] ?? throw new ContentException(wenjian, $"#{i}", "-", "the template is null");
                lie.Add(new Laiyuan<T>(muban, wenjian, i));
            }
        }

        return lie;
    }

    // Editors on some systems save UTF-8 with a byte-order mark, which the JSON reader refuses.
    private static ReadOnlySpan<byte> QuBom(byte[] bytes) =>
        bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes.AsSpan(3) : bytes;

    // "$[3].MingQian[2]" -> "#3" and "MingQian[2]": JSON errors know positions, not ids.
    private static string MubanCong(string? path)
    {
        if (path is null || !path.StartsWith("$[", StringComparison.Ordinal))
        {
            return "-";
        }

        int end = path.IndexOf(']', StringComparison.Ordinal);
        return end > 2 ? "#" + path[2..end] : "-";
    }

    private static string ZiduanCong(string? path)
    {
        if (path is null)
        {
            return "-";
        }

        int dot = path.IndexOf('.', StringComparison.Ordinal);
        return dot >= 0 && dot + 1 < path.Length ? path[(dot + 1)..] : "-";
    }

    private sealed class Huancun
    {
        public Dictionary<string, IReadOnlyList<Laiyuan<WuYangChu>>> Wu { get; } = new(StringComparer.Ordinal);

        public Dictionary<string, IReadOnlyList<Laiyuan<GuaiYangChu>>> Guai { get; } = new(StringComparer.Ordinal);
    }
}

/// <summary>A template with the file and the position in it that it came from.</summary>
internal readonly record struct Laiyuan<T>(T Muban, string Wenjian, int Wei);
