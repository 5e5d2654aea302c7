namespace Yardbird.Tools;

/// <summary>An empty folder that is deleted after use.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("yardbird-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
