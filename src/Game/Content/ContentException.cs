namespace Wanderer.Game.Content;

/// <summary>
/// Content that the game refuses to run with. The message names the file, the template and the
/// field, so whoever edits the data can go straight to the line.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string template, string field, string problem, Exception? inner = null)
        : base($"{file}: template {template}, field {field}: {problem}", inner)
    {
        File = file;
        Template = template;
        Field = field;
        Problem = problem;
    }

    /// <summary>Content file, as folder/name below the content root.</summary>
    public string File { get; }

    /// <summary>The template's id, or its position in the file ("#3") when the id is not known.</summary>
    public string Template { get; }

    public string Field { get; }

    public string Problem { get; }
}
