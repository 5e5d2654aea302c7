using System.Text;
using static Yardbird.Framework.StepJournal;

namespace Yardbird.Framework;

/// <summary>The finishing of steps whose journals are on the disk, at a start or before a save.</summary>
internal sealed partial class SaveSteps
{
    /// <summary>
    /// Finishes the journals beside <paramref name="journal"/>, the oldest first. Each is read first: a journal below
    /// one that cannot be read waits for it, since that one may void it, and reads find what it brings in; at a start,
    /// which then stops, every journal waits. At a start, voided journals are deleted; in play they are left to the
    /// next start, as they hold nothing back.
    /// </summary>
    public void FinishAll(string journal, bool isStart)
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
                Files.FlushFolder(FileManager.FolderOf(deleted.Path));
                StopWaiting(journal, deleted.Path);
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
                Files.FlushFolder(FileManager.FolderOf(path));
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
                        files.ForgetLanded(put.Path);
                        Files.Move(beside(put.Path), put.Path);
                    }
                }
                catch (Exception error)
                {
                    first ??= error;
                }
            if (first is not null)
                throw first;
            foreach (var (gone, hash) in steps.Gone)
                if (Files.FileExists(gone) && (hash is null || hash == HashOf(Files.Read(gone))))
                    files.Remove(gone);
            // Every change is on the disk before the journal that would make it again goes.
            foreach (var inside in steps.Named.Select(FileManager.FolderOf).Distinct())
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
                if (HashOf(Files.Read(beside(put.Path))) != put.Hash)
                    fault ??= $"{Path.GetFileName(beside(put.Path))} does not hold what the step wrote.";
            }
            else if (Files.FileExists(put.Path) && HashOf(Files.Read(put.Path)) == put.Hash)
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
                files.Remove(beside(put.Path));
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
            files.KeepAside(path);
            // What cannot be copied aside is moved there: a file in play is handed over only once the journal's copy
            // shows that copies can be made, or play would lose it.
            var isCopying = Files.FileExists(path);
            foreach (var named in steps.Named)
            {
                if (Files.FileExists(beside(named)))
                {
                    files.KeepAside(beside(named));
                    files.Remove(beside(named));
                }
                if (isCopying && Files.FileExists(named))
                    files.KeepAside(named);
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
            StopWaiting(journal, path);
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
            WriteJournal(voiding, Voiding(Number(path)));
            Wait(WaitingJournal.Unknown(journal, path, JournalState.Voided));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Guard(() => files.Remove(voiding));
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
        files.Remove(path);
        m_Waiting.RemoveAll(waiting => waiting.Path == Path.GetFullPath(path));
        Files.FlushFolder(FileManager.FolderOf(path));
    }
}
