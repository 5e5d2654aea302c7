namespace Yardbird.Tools;

/// <summary>One family of rules about the content. Writing the class is enough: it is found and run.</summary>
public interface IContentCheck
{
    /// <summary>One line a fault, naming the file and entry. The content is registered, and nothing is loaded yet.</summary>
    IEnumerable<string> FindFaults(HeadlessHost host);
}
