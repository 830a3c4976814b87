using System.Globalization;
using System.Text.Json;

namespace Wanderer.Engine.Platform;

/// <summary>
/// Settings from a file and the command line; the command line wins. The file holds "key=value" lines
/// ('#' starts a comment line) or, when its name ends in ".json", one flat JSON object. On the command
/// line "--key value" and "--key=value" set a value and a "--flag" followed by nothing or by another
/// "--" option is "true"; other words are kept as <see cref="Positional"/>. Keys are case-sensitive.
/// </summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly List<string> _positional = [];

    // Line of the settings file each file value came from (0 for a JSON file); command-line values have none.
    private readonly Dictionary<string, int> _fileLines = new(StringComparer.Ordinal);
    private string? _file;

    /// <summary>Every setting, by key.</summary>
    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>Command-line words that are not options.</summary>
    public IReadOnlyList<string> Positional => _positional;

    /// <summary>Settings from <paramref name="filePath"/> (skipped when missing), then <paramref name="args"/> over them.</summary>
    public static Settings Load(string? filePath, IReadOnlyList<string> args, ILog? log = null)
    {
        var s = new Settings();
        if (filePath is not null && File.Exists(filePath))
        {
            s._file = filePath;
            try
            {
                string text = File.ReadAllText(filePath);
                if (filePath.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
                {
                    s.ReadJson(text);
                }
                else
                {
                    s.ReadLines(text);
                }
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
            {
                log?.Warn($"settings file {filePath} not read: {ex.Message}");
            }
        }

        s.ReadArgs(args);
        return s;
    }

    /// <summary>Reads "key=value" lines over the current values.</summary>
    public void ReadLines(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        string[] lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            int eq = line.IndexOf('=');
            if (eq <= 0)
            {
                continue;
            }

            string key = line[..eq].Trim();
            _values[key] = line[(eq + 1)..].Trim();
            _fileLines[key] = n + 1;
        }
    }

    /// <summary>Reads a flat JSON object over the current values (nested values are kept as JSON text).</summary>
    public void ReadJson(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("settings JSON must be an object");
        }

        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            _fileLines[p.Name] = 0;
            _values[p.Name] = p.Value.ValueKind switch
            {
                JsonValueKind.String => p.Value.GetString() ?? string.Empty,
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => p.Value.GetRawText(),
            };
        }
    }

    /// <summary>Reads command-line words over the current values.</summary>
    public void ReadArgs(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            if (!a.StartsWith("--", StringComparison.Ordinal) || a.Length == 2)
            {
                _positional.Add(a);
                continue;
            }

            string body = a[2..];
            int eq = body.IndexOf('=');
            string key = eq > 0 ? body[..eq] : body;
            _fileLines.Remove(key);
            if (eq > 0)
            {
                _values[key] = body[(eq + 1)..];
            }
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                _values[key] = args[++i];
            }
            else
            {
                _values[key] = "true";
            }
        }
    }

    /// <summary>True when <paramref name="key"/> is set.</summary>
    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Where the value of <paramref name="key"/> was read, for messages: "settings file F, line N" (no
    /// line for a JSON file), or null for a value from the command line or set in code.
    /// </summary>
    public string? SourceOf(string key) =>
        !_fileLines.TryGetValue(key, out int line) ? null
        : line > 0 ? string.Create(CultureInfo.InvariantCulture, $"settings file {_file ?? "(text)"}, line {line}")
        : $"settings file {_file ?? "(text)"}";

    /// <summary>The value of <paramref name="key"/>, or null.</summary>
    public string? Get(string key) => _values.GetValueOrDefault(key);

    /// <summary>The value of <paramref name="key"/>, or <paramref name="fallback"/>.</summary>
    public string Get(string key, string fallback) => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>Sets <paramref name="key"/> to <paramref name="value"/>.</summary>
    public void Set(string key, string value)
    {
        _values[key] = value;
        _fileLines.Remove(key);
    }

    /// <summary>Forgets a value, as if it had never been given.</summary>
    public void Remove(string key)
    {
        _values.Remove(key);
        _fileLines.Remove(key);
    }

    /// <summary>"true"/"1"/"yes"/"on" or "false"/"0"/"no"/"off" (any case); else <paramref name="fallback"/>.</summary>
    public bool GetBool(string key, bool fallback = false) => Get(key)?.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => fallback,
    };

    /// <summary>The value of <paramref name="key"/> as an integer (invariant culture), or <paramref name="fallback"/>.</summary>
    public int GetInt(string key, int fallback = 0)
        => int.TryParse(Get(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : fallback;

    /// <summary>The value of <paramref name="key"/> as a number (invariant culture), or <paramref name="fallback"/>.</summary>
    public float GetFloat(string key, float fallback = 0f)
        => float.TryParse(Get(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : fallback;
}
