/*
 * Holds files as UTF-8 bytes by folder and name, so loaders can be tested without a disk. Fang
 * fills the store and returns it for chaining; List and Read match a folder by its exact name and
 * do not look into subfolders.
 */
using System.Text;
using System.Text.Json.Nodes;
using Wanderer.Engine.Assets;

namespace Wanderer.Game.Tests.Content;

/// <summary>Resource folders held in memory, listed ordinal by name like the real store.</summary>
internal sealed class NeicunZiyuan : IResourceStore
{
    private readonly Dictionary<string, Dictionary<string, byte[]>> _mulu = new(StringComparer.Ordinal);

    public NeicunZiyuan Fang(string folder, string name, string text)
    {
        if (!_mulu.TryGetValue(folder, out var wenjian))
        {
            wenjian = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            _mulu[folder] = wenjian;
        }

        // A second file of the same folder and name replaces the first.
        wenjian[name] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public NeicunZiyuan Fang(string folder, string name, JsonNode node) => Fang(folder, name, node.ToJsonString());

    public IReadOnlyList<string> List(string folder) =>
        _mulu.TryGetValue(folder, out var wenjian) ? wenjian.Keys.Order(StringComparer.Ordinal).ToList() : [];

    /// <summary>
    /// A missing file throws, whereas List answers an unknown folder with an empty list.
    /// </summary>
    public byte[] Read(string folder, string name) =>
        _mulu.TryGetValue(folder, out var wenjian) && wenjian.TryGetValue(name, out var bytes)
            ? bytes
            : throw new FileNotFoundException($"{folder}/{name}");
}
