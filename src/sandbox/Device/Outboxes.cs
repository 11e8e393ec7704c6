using System.Text;

namespace Marrowick.Sandbox;

/// <summary>Where support mails end up.</summary>
public interface IOutbox
{
    /// <summary>Keeps a mail, and answers where the player finds it. Throws what <see cref="Disk.IsFault"/> names.</summary>
    string Put(string name, string mail);
}

/// <summary>One file for each mail.</summary>
internal sealed class FolderOutbox(string folder) : IOutbox
{
    public string Put(string name, string mail)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        Disk.Replace(path, Encoding.UTF8.GetBytes(mail));
        return path;
    }
}

/// <summary>Keeps the mails for a test to read.</summary>
public sealed class MemoryOutbox : IOutbox
{
    public List<string> Mails { get; } = [];

    public string Put(string name, string mail)
    {
        Mails.Add(mail);
        return $"outbox/{name}";
    }
}
