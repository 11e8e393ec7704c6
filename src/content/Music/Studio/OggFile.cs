/*
 * Turns a stereo buffer into the bytes of an Ogg Vorbis file and back, all in memory. Encode
 * passes samples to the encoder, the encoder's packets to the Ogg stream, and the stream's pages
 * to the output, draining each stage as it goes. The three header packets must come first, and the
 * end of the stream must be marked before the last packets are drained.
 */
using NVorbis;
using OggVorbisEncoder;

namespace Marrowick.Content;

/// <summary>Writes and reads Ogg Vorbis.</summary>
public static class OggFile
{
    /// <summary>From 0 to 1.</summary>
    public const float UsualQuality = 0.4f;

    /// <summary>The encoder swallows this many frames at the start, so it is first given as many to lose.</summary>
    private const int LeadIn = 1024;

    private const int FramesPerWrite = 1024;

    // The encoder fills shared tables on first use.
    private static readonly Lock Setup = new();

    /// <summary>
    /// A looping sound needs at least LeadIn frames, as its tail is sliced off to lead it in; a
    /// shorter one throws.
    /// </summary>
    public static byte[] Encode(StereoBuffer sound, bool loops, float quality = UsualQuality)
    {
        var file = new MemoryStream();
        // The serial number is fixed, so it does not make the bytes differ from one bake to the
        // next.
        var stream = new OggStream(1);
        ProcessingState encoder;
        lock (Setup)
        {
            var info = VorbisInfo.InitVariableBitRate(2, StereoBuffer.Rate, quality);
            stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
            stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
            stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
            encoder = ProcessingState.Create(info);
        }

        // Vorbis wants audio to begin on a fresh page, so the headers are flushed even though they
        // do not fill theirs.
        WritePages(force: true);

        // A loop is led in by its own end, which is what will be heard before it.
        encoder.WriteData([.. sound.Channels.Select(channel => loops ? channel[^LeadIn..] : new float[LeadIn])], LeadIn);
        for (int frame = 0; frame < sound.Frames; frame += FramesPerWrite)
        {
            // The last write takes what is left: 2500 frames go in as 1024, 1024 and 452.
            encoder.WriteData(sound.Channels, Math.Min(FramesPerWrite, sound.Frames - frame), frame);
            WritePackets();
        }

        // This makes the encoder release the audio it still holds; the forced write then saves the
        // last, partly filled page.
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }

    public static StereoBuffer Decode(byte[] ogg)
    {
        // Lossy coding can push peaks past full scale, and without clipping they come back as they
        // are.
        using var reader = new VorbisReader(new MemoryStream(ogg)) { ClipSamples = false };
        var sound = new StereoBuffer((int)reader.TotalSamples);
        var block = new float[FramesPerWrite * 2];
        int frame = 0;
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and int count)
        {
            // The count covers both channels, interleaved, so each step takes two samples for one
            // frame; the input must be stereo.
            for (int i = 0; i < count && frame < sound.Frames; i += 2, frame++)
            {
                sound.Left[frame] = block[i];
                sound.Right[frame] = block[i + 1];
            }
        }

        return sound;
    }
}
