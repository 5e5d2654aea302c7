namespace Yardbird.Tools;

/// <summary>One family of pictures. Writing the class is enough: it is found and run, in a game of its own.</summary>
public interface IGalleryRoom
{
    /// <summary>Takes those of its pictures that the studio wants. The content is registered, and nothing is loaded yet.</summary>
    void Photograph(Studio studio);
}
