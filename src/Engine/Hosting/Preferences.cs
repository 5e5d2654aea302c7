using System.Text;
using System.Text.Json;

namespace Yardbird.Engine;

/// <summary>A few texts kept between runs. They are a convenience: when the file fails, they are simply forgotten.</summary>
public static class Preferences
{
    private static Dictionary<string, string> Values => field ??= Read();

    private static string FilePath => Path.Combine(Host.DataFolder, "preferences.json");

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        // Beside the file and then renamed, so that a full disk or a kill leaves the old one whole.
        var unfinished = FilePath + ".tmp";
        try
        {
            Host.Files.Write(unfinished, Encoding.UTF8.GetBytes(Json.Write(Values)));
            Host.Files.Move(unfinished, FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
            Log.Guard(() => Host.Files.Delete(unfinished));
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            if (Host.Files.FileExists(FilePath))
                return Json.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(Host.Files.Read(FilePath))) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
        }
        return [];
    }
}
