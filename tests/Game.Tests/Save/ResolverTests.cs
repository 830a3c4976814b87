/*
 * Pins down which MessagePack formatter the save options choose for each listed type. The record
 * and container tables feed one theory each, and a separate fact compares the record table with
 * what reflection finds in the save assembly. Formatter and Generated both go through Get, one on
 * the resolver of the save options and the other on the generated resolver, so the two answers can
 * be compared. The remaining tests cover refusal of an unlisted type, the process-wide defaults
 * and the depth limit.
 */
using MessagePack;
using MessagePack.Formatters;
using Wanderer.Game.Save;

namespace Wanderer.Game.Tests.Save;

/// <summary>Every save record and every container of their fields is written by a positional formatter.</summary>
public class ResolverTests
{
    private static readonly Type[] Jilu =
    [
        typeof(ChongDangChu), typeof(ChongDangLieChu), typeof(DiDidianXiDangChu), typeof(DiFaxianXiDangChu),
        typeof(DiGuaiXiDangChu), typeof(DimianXiDangChu), typeof(DiShijianDangChu), typeof(DiXiDangChu),
        typeof(GuaiDangChu), typeof(IntLieDangChu), typeof(JiluZuoDangChu), typeof(NpcDangChu),
        typeof(NpcZongDanDangChu), typeof(NpcZongDangChu), typeof(ShijianDangChu), typeof(ShuDangChu),
        typeof(TanweiXiDangChu), typeof(WuDangChu), typeof(WuDangLieChu), typeof(ZhenchongDangChu),
        typeof(ZhenchongDangChu1), typeof(ZhenchongDangChu2), typeof(ZuoDangChu),
    ];

    public static TheoryData<Type> JiluLei() => new(Jilu);

    /// <summary>
    /// The second type is the exact closed formatter expected: List&lt;int&gt; must get
    /// Int32ListFormatter, and a ListFormatter&lt;int&gt; would fail the row.
    /// </summary>
    public static TheoryData<Type, Type> RongqiLei() => new()
    {
        { typeof(ChongDangChu[]), typeof(ArrayFormatter<ChongDangChu>) },
        { typeof(WuDangChu[]), typeof(ArrayFormatter<WuDangChu>) },
        { typeof(ZuoDangChu[]), typeof(ArrayFormatter<ZuoDangChu>) },
        { typeof(Dictionary<int, NpcZongDanDangChu>), typeof(DictionaryFormatter<int, NpcZongDanDangChu>) },
        { typeof(HashSet<int>), typeof(HashSetFormatter<int>) },
        { typeof(List<ChongDangChu>), typeof(ListFormatter<ChongDangChu>) },
        { typeof(List<DiDidianXiDangChu>), typeof(ListFormatter<DiDidianXiDangChu>) },
        { typeof(List<GuaiDangChu>), typeof(ListFormatter<GuaiDangChu>) },
        { typeof(List<ShijianDangChu>), typeof(ListFormatter<ShijianDangChu>) },
        { typeof(List<WuDangChu>), typeof(ListFormatter<WuDangChu>) },
        { typeof(List<ZhenchongDangChu1>), typeof(ListFormatter<ZhenchongDangChu1>) },
        { typeof(List<ZhenchongDangChu2>), typeof(ListFormatter<ZhenchongDangChu2>) },
        { typeof(List<List<WuDangChu>>), typeof(ListFormatter<List<WuDangChu>>) },
        { typeof(List<int>), typeof(Int32ListFormatter) },
    };

    [Fact]
    public void TheTablesCoverEveryRecordType()
    {
        var jilu = typeof(DangKong).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(DangKong).Namespace && t.IsDefined(typeof(MessagePackObjectAttribute), false))
            .ToHashSet();
        // A new record type changes both the count and the set, so 23 has to be raised together
        // with the entry in Jilu.
        Assert.Equal(23, jilu.Count);
        Assert.True(jilu.SetEquals(Jilu));
        // Container rows are tallied, not discovered by reflection, so adding a row means raising
        // 14 as well.
        Assert.Equal(14, RongqiLei().Count);
    }

    [Theory]
    [MemberData(nameof(JiluLei))]
    public void RecordsGetTheGeneratedFormatter(Type lei)
    {
        var formatter = Formatter(lei);
        // The full name of a nested type reads Outer+Inner, so this prefix accepts only formatters
        // nested in GeneratedResolver.
        Assert.StartsWith(typeof(GeneratedResolver).FullName + "+", formatter.GetType().FullName, StringComparison.Ordinal);
        Assert.Same(formatter.GetType(), Generated(lei)!.GetType());
    }

    [Theory]
    [MemberData(nameof(RongqiLei))]
    public void ContainersGetThePositionalFormatter(Type lei, Type formatterLei) =>
        Assert.Equal(formatterLei, Formatter(lei).GetType());

    [Fact]
    public void ATypeWithoutPositionalFormatterIsRefusedNotWrittenByName()
    {
        // The serializer wraps what the formatter lookup throws, so any exception is accepted here
        // and the innermost one is checked.
        var e = Assert.ThrowsAny<Exception>(() => MessagePackSerializer.Serialize(new Wuming { A = 1 }, Bianma.DangShe));
        Assert.IsType<FormatterNotRegisteredException>(e.GetBaseException());
    }

    [Fact]
    public void ProcessDefaultsWriteTheRecordsTheSameWay()
    {
        // Serialize without options reads MessagePackSerializer.DefaultOptions, which is static,
        // so Initialize has to run before the comparison.
        Game.Core.Startup.Initialize();
        var jilu = new IntLieDangChu { ShebeiHao = "ab", IntLie = [1, 200, -5] };
        Assert.Equal(Bianma.U(jilu), MessagePackSerializer.Serialize(jilu));
        Assert.Same(Generated(typeof(WuDangChu)), MessagePackSerializer.DefaultOptions.Resolver.GetFormatter<WuDangChu>());
    }

    [Fact]
    public void SavesDecodeWithUntrustedDataLimits() =>
        Assert.Equal(MessagePackSecurity.UntrustedData.MaximumObjectGraphDepth, Bianma.DangShe.Security.MaximumObjectGraphDepth);

    private static object Formatter(Type lei) => Get(Bianma.DangShe.Resolver, lei)
        ?? throw new Xunit.Sdk.XunitException(lei.Name + " has no formatter");

    private static object? Generated(Type lei) => Get(GeneratedResolver.Instance, lei);

    /// <summary>
    /// GetFormatter takes its type only as a type argument, so a runtime Type has to be closed over
    /// it by reflection. Invoke wraps an exception from the resolver in a
    /// TargetInvocationException.
    /// </summary>
    private static object? Get(IFormatterResolver resolver, Type lei) =>
        typeof(IFormatterResolver).GetMethod(nameof(IFormatterResolver.GetFormatter))!.MakeGenericMethod(lei).Invoke(resolver, null);

    public sealed class Wuming
    {
        public int A { get; set; }
    }
}
