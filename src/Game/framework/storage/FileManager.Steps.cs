using System.Security.Cryptography;
using System.Text;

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
public sealed partial class FileManager
{
    /// <summary>The lines of a journal: a file brought in, a file deleted, and an older journal voided.</summary>
    private const string StepPut = "put ";

    private const string StepDelete = "del ";

    private const string StepVoids = "void ";

    private readonly List<WaitingJournal> m_Waiting = [];

    /// <summary>
    /// The highest step number this run has used. A number is never used twice in a run, so that a journal that a
    /// power cut brings back can only ever find its own step's files beside their places.
    /// </summary>
    private int m_LastNumber;

    /// <summary>
    /// Saves and deletes files as one step, which a failure or a kill leaves wholly undone or, once it is finished here
    /// or at the next save or start, wholly done. Files that hold their bytes already are left out. Throws what kept the
    /// step from being taken, or from being finished; a step taken and not finished is finished by the next save.
    /// </summary>
    /// <param name="journal">A path beside or above every file of the step, which names its journals.</param>
    public void SaveStep(
        string journal,
        IReadOnlyList<(string Path, byte[] Bytes)> files,
        IReadOnlyCollection<string> deletions
    )
    {
        List<(string Path, byte[] Bytes)> puts = [.. files.Where(file => !IsInPlace(file.Path, file.Bytes))];
        List<string> goes = [.. deletions.Where(Files.FileExists)];
        if (puts.Count + goes.Count <= 1)
        {
            // A step of one file is a save, or a deletion, of its own.
            foreach (var (path, bytes) in puts)
                SaveBytes(path, bytes);
            WaitFor(goes);
            foreach (var path in goes)
                DelFile(path);
            return;
        }

        WaitFor([.. puts.Select(file => file.Path), .. goes]);
        var number = NextNumber(journal);
        var numbered = Numbered(journal, number);
        var beside = StepFile(number);
        string text;
        try
        {
            // What goes is named by what it holds now, so that finishing the journal again spares a file saved since.
            List<(string Path, string Held)> gone = [.. goes.Select(path => (path, Held(Files.Read(path))))];
            foreach (var (path, _) in puts)
            {
                m_Landed.Remove(path);
                CheckFileSavePath(path);
            }
            Files.WriteAll([.. puts.Select(file => (beside(file.Path), file.Bytes))]);
            // The files' names are on the disk before the journal that brings them in, or a power cut could keep the
            // journal and lose a file.
            foreach (var folder in puts.Select(file => FolderOf(file.Path)).Distinct())
                Files.FlushFolder(folder);
            text = TakeStep(numbered, puts, gone);
        }
        catch
        {
            // Not taken: every file keeps what it held.
            foreach (var (path, _) in puts)
                Log.Guard(() => Remove(beside(path)));
            throw;
        }
        // Taken: from here on a failure leaves the step to be finished, never its files removed as if it were not. One
        // whose folder did not flush is finished as one found on the disk is, which flushes that folder first.
        Finish(journal, numbered, text, isTaken: IsFlushed(FolderOf(numbered)));
        foreach (var (path, bytes) in puts)
            if (Files.FileExists(path))
                m_Landed[path] = bytes;
    }

    /// <summary>
    /// Writes the journal of a step whose files wait beside their places and renames it in, and so takes it; its folder
    /// is left to flush.
    /// </summary>
    private string TakeStep(
        string journal,
        IEnumerable<(string Path, byte[] Bytes)> puts,
        IEnumerable<(string Path, string Held)> gone
    )
    {
        var folder = FolderOf(journal);
        string Relative(string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
        var text = string.Concat([
            .. puts.Select(file => $"{StepPut}{Held(file.Bytes)} {Relative(file.Path)}\n"),
            .. gone.Select(file => $"{StepDelete}{file.Held} {Relative(file.Path)}\n"),
        ]);
        PutJournal(journal, text);
        return text;
    }

    /// <summary>Writes a journal beside its place, flushed, and renames it in, its folder flushed.</summary>
    private void WriteJournal(string journal, string text)
    {
        PutJournal(journal, text);
        Files.FlushFolder(FolderOf(journal));
    }

    /// <summary>Writes a journal beside its place, flushed, and renames it in.</summary>
    private void PutJournal(string journal, string text)
    {
        m_Landed.Remove(journal);
        try
        {
            Files.Write(journal + Unfinished, Encoding.UTF8.GetBytes(text));
            Files.Move(journal + Unfinished, journal);
        }
        finally
        {
            Log.Guard(() => Remove(journal + Unfinished));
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
    /// Finishes every step that a journal beside <paramref name="journal"/> says was taken, as far as it had not come,
    /// the oldest first, and deletes the journals. A journal that cannot be finished stays, with its files, and no save
    /// writes what it names until the next save or start has finished it; the first failure is thrown.
    /// </summary>
    public void FinishStep(string journal) => FinishAll(journal, isStart: true);

    /// <summary>
    /// Finishes the journals beside <paramref name="journal"/>, the oldest first. Each is read first: a journal below
    /// one that cannot be read waits for it, since that one may void it, and reads find what it brings in; at a start,
    /// which then stops, every journal waits. At a start, voided journals are deleted; in play they are left to the
    /// next start, as they hold nothing back.
    /// </summary>
    private void FinishAll(string journal, bool isStart)
    {
        List<(string Path, string? Text, Exception? Error)> journals = [];
        foreach (var each in Journals(journal))
            try
            {
                journals.Add((each, Encoding.UTF8.GetString(Files.Read(each)), null));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                journals.Add((each, null, UnreadableFileException.Of(each, error)));
            }
        var lowestUnread = journals
            .Where(each => each.Text is null)
            .Select(each => Number(each.Path))
            .Append(int.MaxValue)
            .Min();
        HashSet<int> voided = [.. journals.SelectMany(each => Parse(each.Path, each.Text ?? "").Voids)];

        // One deleted whose folder could not be flushed may come back with a power cut: it waits for that flush.
        var listed = journals.Select(each => Path.GetFullPath(each.Path)).ToHashSet();
        foreach (var deleted in m_Waiting.Where(w => w.Journal == journal && !listed.Contains(w.Path)).ToList())
            try
            {
                Files.FlushFolder(FolderOf(deleted.Path));
                Forget(journal, deleted.Path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }

        Exception? first = null;
        foreach (var (path, text, error) in journals)
            try
            {
                var number = Number(path);
                if (text is null)
                {
                    // What it names is not known, so it holds back every save until it can be read.
                    Wait(WaitingJournal.Unknown(journal, path, JournalState.Unread));
                    first ??= error;
                }
                else if (voided.Contains(number))
                {
                    Wait(WaitingJournal.Unknown(journal, path, JournalState.Voided));
                    if (isStart && lowestUnread == int.MaxValue)
                        DeleteJournal(path);
                }
                // A start that cannot read one journal does not go on, and so changes nothing: every journal waits.
                else if (lowestUnread < int.MaxValue && (isStart || number < lowestUnread))
                {
                    var steps = Parse(path, text);
                    Wait(new(journal, path, JournalState.Taken, steps.Named, steps.Gone));
                }
                else
                    Finish(journal, path, text, isTaken: false);
            }
            catch (Exception failure)
            {
                first ??= failure;
            }
        // One that could not be read is told before any other: a start must not go on over it.
        if (journals.FirstOrDefault(each => each.Text is null).Error is { } unread)
            throw unread;
        if (first is not null)
            throw first;
    }

    /// <summary>
    /// Finishes one journal's step: checks that every file it brings in is there and right, renames them in, deletes
    /// what goes while it holds what the journal saw, flushes their folders and deletes the journal. Finishing it again
    /// does nothing more: a file renamed in is gone from beside its place, and no later save writes one under that name.
    /// </summary>
    /// <param name="isTaken">The step was taken just now: its folder is flushed and its files are as written.</param>
    private void Finish(string journal, string path, string text, bool isTaken)
    {
        var steps = Parse(path, text);
        // A journal that voids another stays while that one does.
        if (steps.Voids.Any(number => Files.FileExists(JournalOf(journal, number))))
            return;
        var beside = StepFile(Number(path));
        var was = m_Waiting.FirstOrDefault(waiting => waiting.Path == Path.GetFullPath(path))?.State;
        string? fault;
        try
        {
            // Nothing is renamed in before the journal that brings it in is on the disk.
            if (!isTaken)
                Files.FlushFolder(FolderOf(path));
            fault = isTaken ? null : Check(steps, beside);
        }
        catch
        {
            Wait(new(journal, path, JournalState.Taken, steps.Named, steps.Gone));
            throw;
        }
        if (fault is not null && !steps.Puts.Any(put => put.IsInPlace))
        {
            Drop(journal, path, steps, beside, fault, isTold: was != JournalState.Done);
            return;
        }
        if (fault is not null)
        {
            SetAside(journal, path, steps, beside, fault, isTold: was != JournalState.Stuck);
            return;
        }
        try
        {
            Exception? first = null;
            foreach (var put in steps.Puts)
                try
                {
                    if (Files.FileExists(beside(put.Path)))
                    {
                        m_Landed.Remove(put.Path);
                        Files.Move(beside(put.Path), put.Path);
                    }
                }
                catch (Exception error)
                {
                    first ??= error;
                }
            if (first is not null)
                throw first;
            foreach (var (gone, held) in steps.Gone)
                if (Files.FileExists(gone) && (held is null || held == Held(Files.Read(gone))))
                    Remove(gone);
            // Every change is on the disk before the journal that would make it again goes.
            foreach (var inside in steps.Named.Select(FolderOf).Distinct())
                Files.FlushFolder(inside);
        }
        catch
        {
            Wait(new(journal, path, JournalState.Taken, steps.Named, steps.Gone));
            throw;
        }
        LeaveDone(journal, path, steps, isTold: was != JournalState.Done);
    }

    /// <summary>
    /// Why the step cannot be finished as it stands, or null: a file that it brings in is neither beside its place with
    /// the bytes the journal names, nor in place with them. Notes each file in place.
    /// </summary>
    private string? Check(Steps steps, Func<string, string> beside)
    {
        string? fault = null;
        foreach (var put in steps.Puts)
        {
            if (put.Hash is null)
                continue;
            if (Files.FileExists(beside(put.Path)))
            {
                if (Held(Files.Read(beside(put.Path))) != put.Hash)
                    fault ??= $"{Path.GetFileName(beside(put.Path))} does not hold what the step wrote.";
            }
            else if (Files.FileExists(put.Path) && Held(Files.Read(put.Path)) == put.Hash)
                put.IsInPlace = true;
            else
                fault ??= $"{Path.GetFileName(beside(put.Path))} is missing.";
        }
        return fault;
    }

    /// <summary>
    /// Throws away a step of which no file is in place yet and one is missing or wrong, as a power cut may leave it:
    /// every file keeps what it held before the step.
    /// </summary>
    private void Drop(string journal, string path, Steps steps, Func<string, string> beside, string fault, bool isTold)
    {
        if (isTold)
            Log.Warning($"The save step {Path.GetFileName(path)} is undone, as it was cut short: {fault}");
        try
        {
            foreach (var put in steps.Puts)
                Remove(beside(put.Path));
            DeleteJournal(path);
        }
        catch
        {
            // It brings nothing in, and holds back the saves of what it names until it is gone.
            Wait(new(journal, path, JournalState.Done, steps.Named, steps.Gone));
            throw;
        }
    }

    /// <summary>
    /// Puts aside a step of which a file is in place while another is missing or wrong, as only damage leaves it: no
    /// finishing can decide it. The journal is copied to the damaged files with those it names and those left beside
    /// them, and goes with its own, told once; saving goes on from the files as they stand. Until that is done it holds
    /// back the saves of what it names, and the next save or start tries again.
    /// </summary>
    private void SetAside(
        string journal,
        string path,
        Steps steps,
        Func<string, string> beside,
        string fault,
        bool isTold
    )
    {
        var why = $"The save step {Path.GetFileName(path)} can be neither finished nor undone: {fault}";
        try
        {
            KeepAside(path);
            // A file in play is copied only while copies can be made: one that cannot be copied is moved aside.
            var isCopying = Files.FileExists(path);
            foreach (var named in steps.Named)
            {
                if (Files.FileExists(beside(named)))
                {
                    KeepAside(beside(named));
                    Remove(beside(named));
                }
                if (isCopying && Files.FileExists(named))
                    KeepAside(named);
            }
            DeleteJournal(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Wait(new(journal, path, JournalState.Stuck, steps.Named, steps.Gone));
            throw new IOException($"{why} It waits to be kept aside: {error.Message}", error);
        }
        if (isTold)
            Log.Error(
                $"{why} It is kept in {GamePath.Instance.DamagedPath}, and saving goes on from the files as they are."
            );
    }

    /// <summary>
    /// Deletes the journal of a step that is in. When it cannot be deleted, a newer journal voids it, so that saves go
    /// on; when that cannot be written either, it holds back the saves of what it names until it is gone.
    /// </summary>
    private void LeaveDone(string journal, string path, Steps steps, bool isTold)
    {
        // One that names nothing changes nothing when it is finished again.
        if (steps.Named.Count == 0)
        {
            Forget(journal, path);
            Log.Guard(() => DeleteJournal(path));
            return;
        }
        try
        {
            DeleteJournal(path);
            return;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (isTold)
                Log.Warning($"The save step {Path.GetFileName(path)} is in, but its journal stays: {error.Message}");
        }
        var voiding = Numbered(journal, NextNumber(journal));
        try
        {
            WriteJournal(voiding, $"{StepVoids}{Number(path)}\n");
            Wait(WaitingJournal.Unknown(journal, path, JournalState.Voided));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Guard(() => Remove(voiding));
            Wait(new(journal, path, JournalState.Done, steps.Named, steps.Gone));
        }
    }

    /// <summary>
    /// Deletes a journal, which then waits no more, and flushes its folder: a journal that a power cut brought back
    /// would find its files changed by the saves since, and stop the start. A flush that fails is a deletion that
    /// fails; the journal waits until its folder is flushed.
    /// </summary>
    private void DeleteJournal(string path)
    {
        Remove(path);
        m_Waiting.RemoveAll(waiting => waiting.Path == Path.GetFullPath(path));
        Files.FlushFolder(FolderOf(path));
    }

    /// <summary>
    /// Finishes the steps that are still waiting, as far as they now can be. Throws when one still waits to bring in, or
    /// delete, any of these files, or could not be read: a save of one now would be undone by its finishing.
    /// </summary>
    private void WaitFor(IReadOnlyCollection<string> paths)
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
    private bool IsReadFromStep(string path, out string? from)
    {
        from = null;
        var full = Path.GetFullPath(path);
        foreach (var waiting in m_Waiting)
        {
            if (waiting.State != JournalState.Taken)
                continue;
            var beside = StepFile(Number(waiting.Path))(full);
            if (waiting.Gone.TryGetValue(full, out var held))
            {
                if (Files.FileExists(full) && (held is null || held == Held(Files.Read(full))))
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
        Forget(waiting.Journal, waiting.Path);
        m_Waiting.Add(waiting);
    }

    private void Forget(string journal, string path) =>
        m_Waiting.RemoveAll(waiting => waiting.Journal == journal && waiting.Path == Path.GetFullPath(path));

    /// <summary>What a journal says, its paths in full and below its own folder.</summary>
    private static Steps Parse(string journal, string text)
    {
        var number = Number(journal);
        var folder = FolderOf(journal) + Path.DirectorySeparatorChar;
        Steps steps = new();
        foreach (var line in text.Split('\n'))
        {
            if (line.StartsWith(StepVoids, StringComparison.Ordinal))
            {
                if (int.TryParse(line[StepVoids.Length..], out var voided) && voided >= 0)
                    steps.Voids.Add(voided);
                continue;
            }
            var isPut = line.StartsWith(StepPut, StringComparison.Ordinal);
            if (!isPut && !line.StartsWith(StepDelete, StringComparison.Ordinal))
                continue;
            var rest = line[StepPut.Length..];
            string? hash = null;
            // A numbered journal's deletions carry what the file held; its puts do too, but for the older numbered format.
            if (number > 0 && (!isPut || IsHashed(rest)))
            {
                var space = rest.IndexOf(' ');
                if (space < 0)
                    continue;
                (hash, rest) = (rest[..space], rest[(space + 1)..]);
            }
            var path = Path.GetFullPath(Path.Combine(folder, rest));
            // A journal names only files below its own folder, whatever it holds.
            if (!path.StartsWith(folder, StringComparison.Ordinal))
                continue;
            steps.Named.Add(path);
            if (isPut)
                steps.Puts.Add(new(path, hash));
            else
            {
                steps.Gone[path] = hash;
            }
        }
        return steps;
    }

    private static bool IsHashed(string rest) =>
        rest.Length > HashLength && rest[HashLength] == ' ' && rest[..HashLength].All(char.IsAsciiHexDigitLower);

    private const int HashLength = 64;

    /// <summary>
    /// The journals beside this one, the oldest first: the one without a number, of the older format, and then those
    /// numbered.
    /// </summary>
    private IEnumerable<string> Journals(string journal)
    {
        var folder = FolderOf(journal);
        if (!Files.FolderExists(folder))
            return [];
        var name = Path.GetFileName(journal);
        return UnreadableFileException
            .Reading(folder, () => Files.ListFiles(folder))
            .Where(path =>
                Path.GetFileName(path) == name
                || Number(path) > 0 && Path.GetFileName(Numbered(journal, Number(path))) == Path.GetFileName(path)
            )
            .OrderBy(Number);
    }

    /// <summary>A number above every journal beside this one, and above every number used in this run.</summary>
    private int NextNumber(string journal) =>
        m_LastNumber = Math.Max(Journals(journal).Select(Number).Append(0).Max(), m_LastNumber) + 1;

    /// <summary>The journal of step <paramref name="number"/>: "SaveStep.3.txt" beside "SaveStep.txt".</summary>
    private static string Numbered(string journal, int number) =>
        Path.Combine(
            Path.GetDirectoryName(journal)!,
            $"{Path.GetFileNameWithoutExtension(journal)}.{number}{Path.GetExtension(journal)}"
        );

    /// <summary>The journal of step <paramref name="number"/>, or the one without a number for 0.</summary>
    private static string JournalOf(string journal, int number) => number > 0 ? Numbered(journal, number) : journal;

    /// <summary>A journal's number; 0 for one without.</summary>
    private static int Number(string journal) =>
        int.TryParse(Path.GetExtension(Path.GetFileNameWithoutExtension(journal)).TrimStart('.'), out var number)
        && number > 0
            ? number
            : 0;

    /// <summary>Where a step's file waits beside its place: "BaseInfo.3.tmp" for step 3, "BaseInfo.tmp" for one without.</summary>
    private static Func<string, string> StepFile(int number) =>
        number > 0 ? path => $"{path}.{number}{Unfinished}" : path => path + Unfinished;

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>What a file holds, as a journal names it.</summary>
    private static string Held(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Removes what saves that were cut short left behind, and keeps what the steps still waiting need.</summary>
    internal void DelUnfinishedFiles(string folder)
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
                Remove(file);
    }

    /// <summary>What a journal brings in, deletes and voids.</summary>
    private sealed class Steps
    {
        public readonly List<Put> Puts = [];
        public readonly HashSet<string> Named = [];
        public readonly Dictionary<string, string?> Gone = [];
        public readonly List<int> Voids = [];
    }

    private sealed class Put(string path, string? hash)
    {
        public string Path => path;

        /// <summary>Null in the older formats, whose files are not checked.</summary>
        public string? Hash => hash;

        public bool IsInPlace;
    }
}
