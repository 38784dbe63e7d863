/*
 * Makes the clip when it is saved, waits for its samples and writes them behind a 44-byte header.
 */
namespace RustbowlRally.Workbench;

/// <summary>A clip as a 16-bit WAV file.</summary>
sealed record Recording(string Name, Func<AudioClip> Clip) : Piece(Name)
{
    public override string Save(string path, Darkroom darkroom)
    {
        const int HeaderBytes = 36, FormatBytes = 16;
        const short Pcm = 1, Bits = 16;

        var clip = Clip();
        var samples = clip.Samples.GetAwaiter().GetResult();
        // A frame is one sample for each channel, so stereo takes 2 * 2 = 4 bytes. The samples are
        // counted over all channels together.
        var (frameBytes, dataBytes) = (clip.Channels * sizeof(short), samples.Length * sizeof(short));
        using var file = File.Create(path + ".wav");
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // RIFF's size leaves out its own first 8 bytes.
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
        return file.Name;
    }
}
