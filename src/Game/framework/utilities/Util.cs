using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Yardbird.Framework;

/// <summary>Small routines for logging, conversions and digests, and for finding and parenting scene objects.</summary>
public static partial class Util
{
    public static bool NetAvailable => Host.IsNetworkReachable;

    /// <summary>A desktop has no mobile data, so any network it reaches is a local one.</summary>
    public static bool IsWifi => NetAvailable;

    private static LogManager? Logger => GameComponent.Existing?.GetModule<LogManager>();

    /// <summary>Informational lines are not recorded.</summary>
    public static void Log(params ReadOnlySpan<object?> parts) { }

    public static void LogForMat(string format, params object?[] args) => Log(string.Format(format, args));

    public static void LogWarning(params object?[] parts)
    {
        if (Logger is { } logger)
            logger.LogWarning(parts);
        else
            Engine.Log.Warning(Obj2String(parts));
    }

    public static void LogError(params object?[] parts)
    {
        if (Logger is { } logger)
            logger.LogError(parts);
        else
            Engine.Log.Error(Obj2String(parts));
    }

    public static string Obj2String(params object?[] parts) => string.Join("  |  ", parts);

    /// <summary>A number from <paramref name="min"/> up to but excluding <paramref name="max"/> that is not taken yet.</summary>
    public static int RandomId(int min, int max, ICollection<int>? ariseList)
    {
        var taken = ariseList?.Where(id => id >= min && (id < max || id == min)).ToHashSet() ?? [];
        if (taken.Count >= Math.Max(1, (long)max - min))
            throw new GameFrameException($"No id from {min} to {max} is free.");
        while (true)
            if (RandomUtility.RandomRange(min, max) is var id && !taken.Contains(id))
                return id;
    }

    public static int Int(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static long Long(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    /// <summary>Rounded to two decimals.</summary>
    public static float Float(object? value) =>
        (float)Math.Round(Convert.ToSingle(value, CultureInfo.InvariantCulture), 2);

    /// <summary>What follows the last "_".</summary>
    public static string Uid(string text) => text[(text.LastIndexOf('_') + 1)..];

    public static string md5(string text) => Digest(Encoding.UTF8.GetBytes(text));

    public static string md5file(string path)
    {
        try
        {
            return Digest(Host.Files.Read(path));
        }
        catch (Exception error)
        {
            throw new GameFrameException("md5file() fail, error:" + error.Message, error);
        }
    }

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
