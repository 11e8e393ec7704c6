using System.Buffers;
using MessagePack;

namespace Brindlow;

/// <summary>What a machine remembers in a file of its own. The class is a [MessagePackObject] whose fields have numbered keys.</summary>
public interface IThemeRecord
{
    /// <summary>Whether every field is in its range. A list, or anything else that can be null, may have been read as null.</summary>
    bool IsSound();
}

/// <summary>
/// A machine's own record file: the name of the record, then its fields. It is always read as <typeparamref name="T"/>,
/// whatever it claims to hold, and it is saved in the same step as the player's record.
/// </summary>
public sealed class ThemeRecordFile<T>(string name) where T : class, IThemeRecord, new()
{
    private static readonly MessagePackSerializerOptions Format =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    private static readonly int FieldCount = new MessagePackReader(MessagePackSerializer.Serialize(new T(), Format)).ReadArrayHeader();

    private readonly string _fileName = name + ".txt";
    private readonly ArrayBufferWriter<byte> _buffer = new();

    /// <summary>The record in memory: a fresh one until the file has been read.</summary>
    public T Data { get; private set; } = new();

    private static IFileStore Files => Singleton<IPreferences>.Instance.Files;

    /// <summary>Reads the file, creating it if it is missing. A bad one is set aside for a fresh record, and gives false.</summary>
    public bool Read()
    {
        try
        {
            if (Files.Read(_fileName) is { } bytes)
            {
                Data = Decode(bytes);
            }
            else
            {
                Save();
            }

            return true;
        }
        catch (Exception error) when (error is MessagePackSerializationException or OverflowException || Disk.IsFault(error))
        {
            Log.Warning($"--------error!!------ {_fileName} cannot be used, and is set aside: {error.Message}");
            StartAfresh();
            return false;
        }
    }

    /// <summary>Saves the record as it is now, at the end of the frame.</summary>
    public void Save()
    {
        _buffer.ResetWrittenCount();
        var writer = new MessagePackWriter(_buffer);
        writer.WriteArrayHeader(2);
        writer.Write(name);
        MessagePackSerializer.Serialize(ref writer, Data, Format);
        writer.Flush();
        Files.Write(_fileName, _buffer.WrittenSpan.ToArray());
    }

    private T Decode(byte[] bytes)
    {
        var reader = new MessagePackReader(bytes);
        if (reader.ReadArrayHeader() != 2 || reader.ReadString() != name || reader.CreatePeekReader().ReadArrayHeader() != FieldCount)
        {
            throw new InvalidDataException("It holds something else.");
        }

        var record = MessagePackSerializer.Deserialize<T>(ref reader, Format);
        return record.IsSound() ? record : throw new InvalidDataException("A value is out of range.");
    }

    private void StartAfresh()
    {
        try
        {
            Files.SetAside(_fileName);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Warning($"{_fileName} could not be set aside: {error.Message}");
        }

        Data = new T();
        Save();
    }
}
