using System.Text;
using static Yardbird.Framework.StepJournal;

namespace Yardbird.Framework;

/// <summary>
/// Saves of several files as one step, which a failure, a kill or a power cut leaves wholly undone or wholly done, and
/// the finishing of a step at the next save or start.
/// <para>
/// A step is numbered above every journal beside it, and its files wait under its number: "UserInfo/x.3.tmp" for the
/// journal "SaveStep.3.txt". Their names are flushed before the journal is renamed in, and the journal names what each
/// brings in by a hash, so that a step of which a file is missing or wrong is dropped whole. A journal that cannot be
/// deleted once its step is in is voided by a newer one, which says so in a line of its own; until that is on the disk
/// it holds back the saves of what it names, so finishing it again never touches what a later save wrote.
/// </para>
/// <para>
/// Two older journal formats are finished as they were written: a numbered journal whose "put" lines carry no hash, and
/// the un-numbered "SaveStep.txt", whose files wait at "x.tmp" and whose "del" lines carry no hash either. That one is
/// step 0 to a journal that voids it.
/// </para>
/// </summary>
internal sealed partial class SaveSteps(FileManager files)
{
    private const string Unfinished = FileManager.Unfinished;

    private static IFileSystem Files => Host.Files;

    private readonly List<WaitingJournal> m_Waiting = [];

    /// <summary>
    /// The highest step number this run has used. A number is never used twice in a run, so that a journal that a
    /// power cut brings back can only ever find its own step's files beside their places.
    /// </summary>
    private int m_LastNumber;

    /// <summary>
    /// Saves and deletes several files as one step, which a failure or a kill leaves wholly undone or, once it is
    /// finished here or at the next save or start, wholly done. Throws what kept the step from being taken, or from being
    /// finished; a step taken and not finished is finished by the next save or start.
    /// </summary>
    /// <param name="journal">A path beside or above every file of the step, which names its journals.</param>
    public void Take(string journal, IReadOnlyList<(string Path, byte[] Bytes)> puts, IReadOnlyList<string> goes)
    {
        WaitFor([.. puts.Select(file => file.Path), .. goes]);
        var number = NextNumber(journal);
        var numbered = Numbered(journal, number);
        var beside = StepFile(number);
        string text;
        try
        {
            // What goes is named by what it holds now, so that finishing the journal again spares a file saved since.
            List<(string Path, string Hash)> gone = [.. goes.Select(path => (path, HashOf(Files.Read(path))))];
            foreach (var (path, _) in puts)
            {
                files.ForgetLanded(path);
                files.CheckFileSavePath(path);
            }
            Files.WriteAll([.. puts.Select(file => (beside(file.Path), file.Bytes))]);
            // The files' names are on the disk before the journal that brings them in, or a power cut could keep the
            // journal and lose a file.
            foreach (var folder in puts.Select(file => FileManager.FolderOf(file.Path)).Distinct())
                Files.FlushFolder(folder);
            // Written and renamed in, the journal takes the step.
            text = StepJournal.Text(numbered, puts, gone);
            PutJournal(numbered, text);
        }
        catch
        {
            // Not taken: every file keeps what it held.
            foreach (var (path, _) in puts)
                Log.Guard(() => files.Remove(beside(path)));
            throw;
        }
        // Taken: from here on a failure leaves the step to be finished, never its files removed as if it were not. One
        // whose folder did not flush is finished as one found on the disk is, which flushes that folder first.
        Finish(journal, numbered, text, isTaken: IsFlushed(FileManager.FolderOf(numbered)));
    }

    /// <summary>Writes a journal beside its place, flushed, and renames it in, its folder flushed.</summary>
    private void WriteJournal(string journal, string text)
    {
        PutJournal(journal, text);
        Files.FlushFolder(FileManager.FolderOf(journal));
    }

    /// <summary>Writes a journal beside its place, flushed, and renames it in.</summary>
    private void PutJournal(string journal, string text)
    {
        files.ForgetLanded(journal);
        try
        {
            Files.Write(journal + Unfinished, Encoding.UTF8.GetBytes(text));
            Files.Move(journal + Unfinished, journal);
        }
        finally
        {
            Log.Guard(() => files.Remove(journal + Unfinished));
        }
    }

    private static bool IsFlushed(string folder)
    {
        try
        {
            Files.FlushFolder(folder);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Finishes the steps that are still waiting, as far as they now can be. Throws when one still waits to bring in, or
    /// delete, any of these files, or could not be read: a save of one now would be undone by its finishing.
    /// </summary>
    public void WaitFor(IReadOnlyCollection<string> paths)
    {
        if (!m_Waiting.Any(waiting => waiting.HoldsBack))
            return;
        foreach (var journal in m_Waiting.Select(waiting => waiting.Journal).Distinct().ToList())
            try
            {
                FinishAll(journal, isStart: false);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        foreach (var path in paths)
            if (m_Waiting.FirstOrDefault(waiting => waiting.Holds(Path.GetFullPath(path))) is { } waits)
                throw new IOException(
                    $"An earlier save of {Path.GetFileName(path)} is still to be finished: {Path.GetFileName(waits.Path)} {waits.Why}."
                );
    }

    /// <summary>
    /// Whether a step that waits to be finished decides what a read of the path finds: it has been taken, so the file
    /// reads as it will once the step is finished, from beside its place, or as gone while it holds what the step saw.
    /// <paramref name="from"/> is where to read it then, or null when it is gone.
    /// </summary>
    public bool ReadsFromStep(string path, out string? from)
    {
        from = null;
        var full = Path.GetFullPath(path);
        foreach (var waiting in m_Waiting)
        {
            if (waiting.State != JournalState.Taken)
                continue;
            var beside = StepFile(Number(waiting.Path))(full);
            if (waiting.Gone.TryGetValue(full, out var hash))
            {
                if (Files.FileExists(full) && (hash is null || hash == HashOf(Files.Read(full))))
                    return true;
            }
            else if (waiting.Named.Contains(full) && Files.FileExists(beside))
            {
                from = beside;
                return true;
            }
        }
        return false;
    }

    private void Wait(WaitingJournal waiting)
    {
        StopWaiting(waiting.Journal, waiting.Path);
        m_Waiting.Add(waiting);
    }

    private void StopWaiting(string journal, string path) =>
        m_Waiting.RemoveAll(waiting => waiting.Journal == journal && waiting.Path == Path.GetFullPath(path));

    /// <summary>A number above every journal beside this one, and above every number used in this run.</summary>
    private int NextNumber(string journal) =>
        m_LastNumber = Math.Max(Journals(journal).Select(Number).Append(0).Max(), m_LastNumber) + 1;

    /// <summary>Removes what saves that were cut short left behind, and keeps what the steps still waiting need.</summary>
    public void DelUnfinishedFiles(string folder)
    {
        List<WaitingJournal> needed =
        [
            .. m_Waiting.Where(waiting => waiting.State is JournalState.Taken or JournalState.Stuck),
        ];
        HashSet<string> named = [.. needed.SelectMany(step => step.Named.Select(StepFile(Number(step.Path))))];
        List<string> numbered =
        [
            .. m_Waiting
                .Where(step => step.State == JournalState.Unread && Number(step.Path) > 0)
                .Select(step => StepFile(Number(step.Path))("")),
        ];
        // The files of an un-numbered journal that cannot be read have no names of their own.
        var keepsAll = m_Waiting.Any(step => step.State == JournalState.Unread && Number(step.Path) == 0);
        bool IsWaited(string file) =>
            keepsAll
            || named.Contains(Path.GetFullPath(file))
            || numbered.Any(ending => file.EndsWith(ending, StringComparison.Ordinal));
        foreach (var file in Files.ListFiles(folder, recursive: true))
            if (file.EndsWith(Unfinished, StringComparison.Ordinal) && !IsWaited(file))
                files.Remove(file);
    }
}
