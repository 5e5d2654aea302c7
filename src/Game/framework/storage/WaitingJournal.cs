namespace Yardbird.Framework;

/// <summary>How far a journal that is still on the disk has come, and so what it holds back.</summary>
internal enum JournalState
{
    /// <summary>It could not be read: what it names is not known, so it holds back every save.</summary>
    Unread,

    /// <summary>Taken and not wholly in: reads find what it brings in, and the saves of what it names wait.</summary>
    Taken,

    /// <summary>
    /// A file that it brings in is missing or wrong while another is in place: it is neither in nor undone, and waits to
    /// be kept aside with what it names.
    /// </summary>
    Stuck,

    /// <summary>In, or undone, with only the journal itself left to go: the saves of what it names wait for that.</summary>
    Done,

    /// <summary>In, and voided by a newer journal: it holds nothing back, and the next start deletes it.</summary>
    Voided,
}

/// <summary>A journal that could not be finished and deleted, waiting for the next save or start.</summary>
/// <param name="Journal">The path that names this journal and those beside it.</param>
/// <param name="Path">The journal's own file.</param>
/// <param name="Named">Every file that it brings in or deletes, in full.</param>
/// <param name="Gone">Each file that it deletes, by a hash of what the file held when the step was taken.</param>
internal sealed record WaitingJournal(
    string Journal,
    string Path,
    JournalState State,
    IReadOnlySet<string> Named,
    IReadOnlyDictionary<string, string?> Gone
)
{
    public string Path { get; } = System.IO.Path.GetFullPath(Path);

    public static WaitingJournal Unknown(string journal, string path, JournalState state) =>
        new(journal, path, state, new HashSet<string>(), new Dictionary<string, string?>());

    public bool HoldsBack => State != JournalState.Voided;

    /// <summary>Whether a save of the file, given in full, must wait for this journal to go.</summary>
    public bool Holds(string path) =>
        State == JournalState.Unread || State != JournalState.Voided && Named.Contains(path);

    public string Why =>
        State switch
        {
            JournalState.Unread => "cannot be read",
            JournalState.Stuck => "can be neither finished nor undone",
            JournalState.Done => "cannot be deleted",
            _ => "waits",
        };
}
