namespace Engine;

/// <summary>The files that ship with a game, addressed by paths with forward slashes.</summary>
public sealed class AssetFolder(string root)
{
    /// <summary>The "assets" folder beside the running program.</summary>
    public static AssetFolder BesideProgram => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    /// <summary>The text of a file, or null when there is no such file.</summary>
    public string? ReadText(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The resource paths (without extension) of all files of one kind in and below a folder.</summary>
    public IEnumerable<string> List(string folder, string extension) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')[..^extension.Length])
            .Order(StringComparer.Ordinal);
}
