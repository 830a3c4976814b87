using System.Text.Json;
using System.Text.Json.Serialization;
using Wanderer.Game.Core;

namespace Wanderer.Game.Content;

/// <summary>
/// How the map's template pools are written in content: terrain kind to the ids of the monster
/// templates, in pool order.
/// </summary>
internal sealed class DiGuaiYangKuShu
{
    public Dictionary<int, int[]> DidianGuaiYangKu { get; set; } = [];

    public Dictionary<int, int[]> PuGuaiYangKu { get; set; } = [];

    public Dictionary<int, int[]> ShoulingYangKu { get; set; } = [];
}

// Strict on purpose: a misspelt field name or a null list is an error in the data, not a default.
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(WuYangChu[]))]
[JsonSerializable(typeof(GuaiYangChu[]))]
[JsonSerializable(typeof(ZhuangheChu[]))]
[JsonSerializable(typeof(DiGuaiYangKuShu))]
internal sealed partial class MubanJson : JsonSerializerContext;
