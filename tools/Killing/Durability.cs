namespace Yardbird.Tools;

/// <summary>A data folder's contents: each file's bytes and every folder, by paths relative to it.</summary>
internal sealed record FolderState(SortedDictionary<string, byte[]> Files, SortedSet<string> Folders)
{
    /// <summary>What a folder on the real disk holds now.</summary>
    public static FolderState Of(string folder)
    {
        string Relative(string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
        return new(
            new(
                Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(Relative, File.ReadAllBytes),
                StringComparer.Ordinal
            ),
            new(
                Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Select(Relative),
                StringComparer.Ordinal
            )
        );
    }

    /// <summary>Makes a folder hold exactly this.</summary>
    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var inside in Folders)
            Directory.CreateDirectory(Path.Combine(folder, inside));
        foreach (var (path, bytes) in Files)
            File.WriteAllBytes(Path.Combine(folder, path), bytes);
    }

    /// <summary>Tells states apart by their files' bytes, leaving out the files below <paramref name="ignored"/>.</summary>
    public string Key(string ignored) =>
        Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(
                System.Text.Encoding.UTF8.GetBytes(
                    string.Join(
                        '\n',
                        Files
                            .Where(file => !file.Key.StartsWith(ignored, StringComparison.Ordinal))
                            .Select(file =>
                                $"{file.Key} {Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(file.Value))}"
                            )
                            .Concat(Folders.Where(inside => !inside.StartsWith(ignored, StringComparison.Ordinal)))
                    )
                )
            )
        );
}

/// <summary>
/// A disk as the power leaves it. Every change is made at once to the live disk, which is what the game reads, and is
/// safe only once it is flushed: a file's bytes by its own flush (which a completed write makes), a name made, renamed
/// in or out, or deleted by its folder's flush, which binds the name to the file it names then. Everything on the disk
/// before the first change is safe. A rename within a folder is safe with that folder's flush; one across folders is
/// safe on each side with that side's flush.
/// <para>
/// At a cut the disk holds what was safe, and of what was not, whatever survived: <see cref="AllLost"/> loses every
/// change that was not yet safe, and <see cref="OnlyLost"/> one change alone, the rest surviving, which finds what
/// depends on the order in which the disk made them. A file whose name survives and whose newest bytes do not holds the
/// last bytes that were safe, or nothing when there were none.
/// </para>
/// </summary>
internal sealed class Durability
{
    /// <summary>A file or a folder as the disk knows it: by what it is, not by its name.</summary>
    private sealed class Node(bool isFolder, byte[]? initial)
    {
        public bool IsFolder => isFolder;

        /// <summary>What it held before the first change; null for a file made since.</summary>
        public byte[]? Initial => initial;

        public Dictionary<string, Node> InitialNames { get; } = new(StringComparer.Ordinal);
        public Dictionary<string, Node> Names { get; } = new(StringComparer.Ordinal);
        public byte[] Bytes { get; set; } = initial ?? [];

        /// <summary>A folder's changes to its names, oldest first.</summary>
        public List<Naming> Namings { get; } = [];

        /// <summary>A file's changes to its bytes, oldest first, each giving all of them.</summary>
        public List<Filling> Fillings { get; } = [];
    }

    private sealed class Naming(int step, string name, Node? to)
    {
        public int Step => step;
        public string Name => name;
        public Node? To => to;
        public bool IsSafe { get; set; }
    }

    private sealed record Filling(int Step, byte[] Bytes, bool IsSafe);

    private readonly Node m_Root = new(isFolder: true, null);
    private readonly List<Node> m_Nodes = [];
    private int m_Steps;

    public Durability(FolderState initial)
    {
        foreach (var folder in initial.Folders)
            Initially(folder, isFolder: true, null);
        foreach (var (path, bytes) in initial.Files)
            Initially(path, isFolder: false, bytes);

        void Initially(string path, bool isFolder, byte[]? bytes)
        {
            var (folder, names) = (m_Root, path.Split('/'));
            foreach (var name in names[..^1])
                folder = folder.Names.TryGetValue(name, out var inside)
                    ? inside
                    : Bind(folder, name, new Node(isFolder: true, null));
            if (!folder.Names.ContainsKey(names[^1]))
                Bind(folder, names[^1], new Node(isFolder, bytes));
        }

        Node Bind(Node folder, string name, Node node)
        {
            folder.Names[name] = folder.InitialNames[name] = Add(node);
            return node;
        }
    }

    /// <summary>
    /// Makes the next change on the live disk. A write that is <paramref name="isCutShort"/> had its bytes written and
    /// not yet flushed when the power went.
    /// </summary>
    /// <exception cref="InvalidDataException">A change that the disk could not have made: the log and the disk differ.</exception>
    public void Apply(DiskStep step, bool isCutShort = false)
    {
        var at = m_Steps++;
        switch (step.Op)
        {
            case DiskOp.Write:
                Fill(at, step.Path, step.Bytes ?? [], isSafe: !isCutShort);
                break;
            case DiskOp.Append:
                Fill(at, step.Path, [.. Lookup(step.Path, orNull: true)?.Bytes ?? [], .. step.Bytes ?? []], false);
                break;
            case DiskOp.Copy:
                Fill(at, To(step), File(step.Path).Bytes, false);
                break;
            case DiskOp.Move:
            case DiskOp.MoveFolder:
                if (step.Path == To(step))
                    break;
                var moved = Lookup(step.Path) ?? throw Missing(step.Path);
                Name(at, step.Path, null);
                Name(at, To(step), moved);
                break;
            case DiskOp.Delete:
                File(step.Path);
                Name(at, step.Path, null);
                break;
            case DiskOp.FlushFolder:
                foreach (var naming in Folder(step.Path).Namings)
                    naming.IsSafe = true;
                break;
            case DiskOp.CreateFolder:
                var path = "";
                foreach (var name in step.Path.Split('/'))
                {
                    path = path.Length == 0 ? name : $"{path}/{name}";
                    if (Lookup(path, orNull: true) is null)
                        Name(at, path, Add(new Node(isFolder: true, null)));
                }
                break;
            case DiskOp.DeleteFolder:
                Emptied(at, step.Path, Folder(step.Path));
                Name(at, step.Path, null);
                break;
        }
    }

    /// <summary>Every change not yet safe lost, the most pessimistic way.</summary>
    public FolderState AllLost() => State(_ => true);

    /// <summary>Only this change lost of those not yet safe.</summary>
    public FolderState OnlyLost(int step) => State(lost => lost == step);

    /// <summary>The disk as the game sees it, with nothing lost.</summary>
    public FolderState Live() => State(_ => false);

    /// <summary>The changes, by their place among all made, that are not yet safe, oldest first.</summary>
    public IEnumerable<int> Unsafe() =>
        m_Nodes
            .SelectMany(node =>
                node.Namings.Where(naming => !naming.IsSafe)
                    .Select(naming => naming.Step)
                    .Concat(
                        node.Fillings.Skip(node.Fillings.FindLastIndex(filling => filling.IsSafe) + 1)
                            .Select(filling => filling.Step)
                    )
            )
            .Distinct()
            .Order();

    private FolderState State(Func<int, bool> isLost)
    {
        var state = new FolderState(new(StringComparer.Ordinal), new(StringComparer.Ordinal));
        void Walk(Node folder, string at)
        {
            foreach (
                var name in folder.InitialNames.Keys.Concat(folder.Namings.Select(naming => naming.Name)).Distinct()
            )
            {
                var path = at.Length == 0 ? name : $"{at}/{name}";
                var last = folder.Namings.LastOrDefault(naming =>
                    naming.Name == name && (naming.IsSafe || !isLost(naming.Step))
                );
                var node = last is null ? folder.InitialNames.GetValueOrDefault(name) : last.To;
                if (node is { IsFolder: true })
                {
                    state.Folders.Add(path);
                    Walk(node, path);
                }
                else if (node is not null)
                    state.Files[path] =
                        node.Fillings.LastOrDefault(filling => filling.IsSafe || !isLost(filling.Step))?.Bytes
                        ?? node.Initial
                        ?? [];
            }
        }
        Walk(m_Root, "");
        return state;
    }

    private void Fill(int at, string path, byte[] bytes, bool isSafe)
    {
        if (Lookup(path, orNull: true) is not { } file)
            Name(at, path, file = Add(new Node(isFolder: false, null)));
        else if (file.IsFolder)
            throw new InvalidDataException($"{path} is a folder, and was written as a file.");
        file.Bytes = bytes;
        file.Fillings.Add(new(at, bytes, isSafe));
    }

    /// <summary>As a folder is deleted: everything in it first, deepest first.</summary>
    private void Emptied(int at, string path, Node folder)
    {
        foreach (var (name, node) in folder.Names.ToList())
        {
            if (node.IsFolder)
                Emptied(at, $"{path}/{name}", node);
            Name(at, $"{path}/{name}", null);
        }
    }

    private void Name(int at, string path, Node? to)
    {
        var (parent, name) = Parent(path);
        if (to is null)
            parent.Names.Remove(name);
        else
            parent.Names[name] = to;
        parent.Namings.Add(new(at, name, to));
    }

    private Node Add(Node node)
    {
        m_Nodes.Add(node);
        return node;
    }

    private Node? Lookup(string path, bool orNull = false)
    {
        var node = m_Root;
        foreach (var name in path.Length == 0 ? [] : path.Split('/'))
            if (!node.IsFolder || !node.Names.TryGetValue(name, out node!))
                return orNull ? null : throw Missing(path);
        return node;
    }

    private Node File(string path) =>
        Lookup(path) is { IsFolder: false } file ? file : throw new InvalidDataException($"{path} is no file.");

    private Node Folder(string path) =>
        Lookup(path) is { IsFolder: true } folder ? folder : throw new InvalidDataException($"{path} is no folder.");

    private (Node Folder, string Name) Parent(string path)
    {
        var slash = path.LastIndexOf('/');
        return (Folder(slash < 0 ? "" : path[..slash]), path[(slash + 1)..]);
    }

    private static string To(DiskStep step) => step.To ?? throw new InvalidDataException($"{step} names no target.");

    private static InvalidDataException Missing(string path) => new($"{path} is not on the disk.");
}
