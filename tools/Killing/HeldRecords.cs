using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Yardbird.Tools;

/// <summary>
/// What the player's model held as the program ended, record by record, in the text that the game writes a record in.
/// After the quit's save on a well disk, every record on the disk must read the same: anything else is play lost.
/// </summary>
internal static class HeldRecords
{
    private static readonly FieldInfo s_Records = typeof(UserModel).GetField(
        "m_UserInfo",
        BindingFlags.NonPublic | BindingFlags.Instance
    )!;

    /// <summary>
    /// Gives the base record what its file must hold while a save writes it: the time away still to be offered keeps
    /// the safety from before it, and rewards in flight count as landed.
    /// </summary>
    private static readonly MethodInfo s_AsSaved =
        typeof(UserModel).GetMethod("WithBaseAsSaved", BindingFlags.NonPublic | BindingFlags.Instance)
        ?? throw new MissingMethodException(nameof(UserModel), "WithBaseAsSaved");

    /// <summary>The activity record is written only as it changes, so it is no part of the full save.</summary>
    private const string WrittenAsItChanges = nameof(UserInfo.GameActivityInfo);

    /// <summary>Each record's text as a save writes it, by the name of its file.</summary>
    public static Dictionary<string, string> Of(UserModel user)
    {
        var records = (UserInfo)s_Records.GetValue(user)!;
        Dictionary<string, string> held = [];
        Action write = () =>
        {
            foreach (var field in typeof(UserInfo).GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (field.Name != WrittenAsItChanges && field.GetValue(records) is { } record)
                    held[record.GetType().FullName!] = RecordText.Write(record, record.GetType());
        };
        s_AsSaved.Invoke(user, [write]);
        return held;
    }

    public static void Write(string path, Dictionary<string, string> held) =>
        File.WriteAllText(path, JsonSerializer.Serialize(held));

    /// <summary>Nothing when the program wrote none: it ended before its models were released, or never had them.</summary>
    public static Dictionary<string, string>? Read(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) : null;

    /// <summary>The text of each record in a data folder, decrypted as the game reads it.</summary>
    public static Dictionary<string, string> OnDisk(string dataFolder)
    {
        var records = Path.Combine(dataFolder, "LocalFile", "UserInfo");
        return (Directory.Exists(records) ? Directory.GetFiles(records) : [])
            .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal))
            .ToDictionary(
                path => Path.GetFileName(path),
                path => Encoding.UTF8.GetString(XXTEAHelper.Decrypt(File.ReadAllBytes(path), ConstPath.encryptKey))
            );
    }

    /// <summary>Each record that the disk does not hold as the model did, with where the two first part.</summary>
    public static IEnumerable<string> Missed(Dictionary<string, string> held, Dictionary<string, string> onDisk)
    {
        foreach (var (name, text) in held.OrderBy(record => record.Key, StringComparer.Ordinal))
        {
            var record = name[(name.LastIndexOf('.') + 1)..];
            if (!onDisk.TryGetValue(name, out var found))
                yield return $"{record} is not on the disk, though the model held it at the last save";
            else if (found != text)
            {
                var at = 0;
                while (at < found.Length && at < text.Length && found[at] == text[at])
                    at++;
                yield return $"{record} on the disk is not what the model held at the last save: "
                    + $"\"{Near(found, at)}\" where the model held \"{Near(text, at)}\"";
            }
        }
    }

    private static string Near(string text, int at) =>
        text.Substring(Math.Max(0, at - 20), Math.Min(text.Length - Math.Max(0, at - 20), 60));
}
