namespace RustbowlRally.Engine;

/// <summary>Reading a file whole, trying again while the system fails the read, and telling what was found.</summary>
public sealed partial class PreferencesFile
{
    /// <summary>Far more than any save of the game; a larger file is damage.</summary>
    const long LargestFile = 64 << 20;

    /// <summary>
    /// The waits between the tries of a read that the system fails, about a second in all: a file that another program holds open
    /// for a moment, such as a virus scanner, a backup or a cloud copy, reads at a later try.
    /// </summary>
    public static readonly TimeSpan[] ReadPauses = [.. new[] { 0.1, 0.2, 0.3, 0.4 }.Select(TimeSpan.FromSeconds)];

    enum Found
    {
        Nothing,
        Whole,

        /// <summary>Not a save, or not whole: a copy is kept, and what still reads of it is in the entries.</summary>
        Damaged,

        /// <summary>The system failed every try to read it, which says nothing of what it holds.</summary>
        Unreadable,
    }

    /// <param name="Bytes">The file as it was read, where it was.</param>
    /// <param name="Failure">Why it could not be read.</param>
    /// <param name="Salvaged">Of a damaged file, what still read of it and what is known to be gone.</param>
    sealed record Reading(Found Found, Dictionary<string, object>? Entries = null, byte[]? Bytes = null, Exception? Failure = null,
        PreferencesFormat.Salvaged? Salvaged = null);

    /// <summary>
    /// Reads a file, trying again while the system fails the read or another program is still writing it. Of one that can't be
    /// read as a whole a copy is set aside, and what still reads of it is returned; the file stays in place until a mended save
    /// replaces it, so that a crash before then loses nothing that it still held. Whatever is not a file is moved aside. A file that the system would not let be read
    /// is left as it is.
    /// </summary>
    Reading ReadFile(string path, ISet<string>? unreadable = null)
    {
        var (found, bytes, failure) = Retried(path);
        var entries = bytes is null ? null : PreferencesFormat.Parse(bytes, unreadable);
        // Another program that rewrites the file in place, as a copy or a sync tool does, leaves it torn until it is done. A file
        // that does not parse is read again after a pause; while its bytes still change it is being written, and is waited for
        // over the same pauses as a failed read. Only one that stays the same, or is still changing after them, is damaged.
        for (var tried = 0; bytes is not null && entries is null && tried < ReadPauses.Length; tried++)
        {
            disk.Pause(ReadPauses[tried]);
            var before = bytes;
            (found, bytes, failure) = Retried(path);
            entries = bytes is null ? null : PreferencesFormat.Parse(bytes, unreadable);
            if (bytes is null || !bytes.AsSpan().SequenceEqual(before))
            {
                if (tried == 0)
                    Note($"{path} changed as it was read, and is read again until it is whole or stays the same.");
            }
            else if (entries is null)
            {
                break;
            }
        }
        if (found == Found.Unreadable)
        {
            Note($"Could not read {path}, after {ReadPauses.Length + 1} tries, and it is left as it is: {Detail(failure!)}");
            return new(found, Failure: failure);
        }
        if (found == Found.Nothing)
            return new(found);
        if (bytes is null)
        {
            Attempt(() => SetAside(path));
            return new(Found.Damaged);
        }
        if (entries is not null)
            return new(Found.Whole, entries, bytes);
        Attempt(() => KeepCopy(path, bytes));
        var salvaged = PreferencesFormat.Salvage(bytes);
        return new(Found.Damaged, salvaged.Entries.Count > 0 || salvaged.Cut is not null ? salvaged.Entries : null, bytes, Salvaged: salvaged);
    }

    /// <returns>Nothing there; or damage, with no bytes for what is not a plain file or is far too large; or the whole file; or the
    /// last failure, once every try has failed.</returns>
    /// <param name="patient">Tries again over <see cref="ReadPauses"/>; else only once, for a file that is only compared.</param>
    (Found, byte[]?, Exception?) Retried(string path, bool patient = true)
    {
        for (var tried = patient ? 0 : ReadPauses.Length; ; tried++)
        {
            try
            {
                return disk.Kind(path) switch
                {
                    FileKind.Nothing => (Found.Nothing, null, null),
                    FileKind.Other => (Found.Damaged, null, null),
                    _ => ReadWhole(path) is { } bytes ? (Found.Whole, bytes, null) : (Found.Damaged, null, null),
                };
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (tried == ReadPauses.Length)
                    return (Found.Unreadable, null, exception);
                if (tried == 0)
                    Note($"Could not read {path}, and tries again: {Detail(exception)}");
                disk.Pause(ReadPauses[tried]);
            }
        }
    }

    /// <summary>Every byte of a plain file, to its end, each read's answer checked; null for one too large to be a save.</summary>
    byte[]? ReadWhole(string path)
    {
        using var file = disk.Open(path);
        var bytes = new byte[Math.Min(file.Length, LargestFile) + 1];
        var length = 0;
        while (disk.Read(file, bytes.AsSpan(length)) is var count and not 0)
        {
            if (count < 0 || count > bytes.Length - length)
                throw new IOException($"A read of {path} answered {count} bytes where {bytes.Length - length} were asked.");
            length += count;
            if (length == bytes.Length)
            {
                if (length > LargestFile)
                    return null;
                Array.Resize(ref bytes, (int)Math.Min(2L * length, LargestFile + 1));
            }
        }
        return bytes[..length];
    }
}
