namespace Yardbird.Tools;

/// <summary>Which processor a table was timed on: a time from one does not hold for another.</summary>
public static class Processor
{
    /// <summary>The name, with its family and model where the system gives them, and the cores.</summary>
    public static string Describe()
    {
        var name = File.Exists("/proc/cpuinfo") ? FromCpuInfo(File.ReadAllText("/proc/cpuinfo")) : null;
        name ??= Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER");
        name ??= System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();
        return $"{name}, {Environment.ProcessorCount} cores";
    }

    /// <summary>The first processor's name, family and model as Linux lists them; null when it lists no name.</summary>
    public static string? FromCpuInfo(string cpuInfo)
    {
        var fields = new Dictionary<string, string>();
        foreach (var line in cpuInfo.Split('\n'))
        {
            // A blank line ends the first processor's fields.
            if (line.Trim().Length == 0 && fields.Count > 0)
                break;
            var colon = line.IndexOf(':');
            if (colon > 0)
                fields.TryAdd(line[..colon].Trim(), line[(colon + 1)..].Trim());
        }
        if (!fields.TryGetValue("model name", out var name))
            return null;
        return fields.TryGetValue("cpu family", out var family) && fields.TryGetValue("model", out var model)
            ? $"{name} (family {family} model {model})"
            : name;
    }
}
