using System.Text;
using System.Text.Json.Nodes;

namespace Marrowick.Tests;

/// <summary>Damaged copies of a sound input, the same on every run.</summary>
public static class Mutations
{
    private static readonly string[] OddValues =
        """null true "" "text" "../.." -1 0 0.5 5 1e308 -1e308 1e999 [] [null] {} {"1":[]}""".Split(' ');

    /// <summary>Bytes flipped, overwritten, dropped, repeated or cut off.</summary>
    public static IEnumerable<byte[]> OfBytes(byte[] sound, int count)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var bytes = sound.ToList();
            for (var changes = random.Next(1, 4); changes > 0 && bytes.Count > 0; changes--)
            {
                var at = random.Next(bytes.Count);
                var span = Math.Min(random.Next(1, 12), bytes.Count - at);
                switch (random.Next(9))
                {
                    case 0:
                        bytes.RemoveRange(at, bytes.Count - at);
                        break;
                    case 1:
                        bytes.RemoveRange(at, span);
                        break;
                    case 2:
                        bytes.InsertRange(at, bytes.GetRange(at, span));
                        break;
                    default:
                        bytes[at] ^= (byte)(random.Next(2) == 0 ? 1 << random.Next(8) : random.Next(1, 256));
                        break;
                }
            }

            yield return [.. bytes];
        }
    }

    /// <summary>
    /// Hands each case to <paramref name="read"/> on a thread of its own, with <paramref name="stage"/> current there. It fails naming the
    /// case that throws, or the one still being read when <paramref name="seconds"/> have passed, so that a hang cannot stall the run.
    /// </summary>
    public static void Feed<T>(IEnumerable<T> cases, Action<T> read, Stage? stage = null, double seconds = 30)
    {
        (int Index, T? Case) current = (-1, default);
        Exception? failure = null;
        var reader = new Thread(() =>
        {
            stage?.MakeCurrent();
            try
            {
                foreach (var next in cases)
                {
                    current = (current.Index + 1, next);
                    read(next);
                }
            }
            catch (Exception error)
            {
                failure = error;
            }
        })
        { IsBackground = true };

        reader.Start();
        if (!reader.Join(TimeSpan.FromSeconds(seconds)))
        {
            Assert.Fail($"Case {current.Index} was still being read after {seconds} s: {Show(current.Case)}");
        }

        if (failure is not null)
        {
            throw new Xunit.Sdk.XunitException($"Case {current.Index} failed: {Show(current.Case)}", failure);
        }

        stage?.MakeCurrent();
    }

    /// <summary>Half are damaged as bytes. The others are still JSON, with one value removed or replaced by an odd one.</summary>
    public static IEnumerable<string> OfJson(string sound, int count)
    {
        var random = new Random(count);
        return OfBytes(Encoding.UTF8.GetBytes(sound), count / 2).Select(bytes => Encoding.UTF8.GetString(bytes))
            .Concat(Enumerable.Range(0, count / 2).Select(_ => WithOddValue(sound, random)));
    }

    private static string WithOddValue(string sound, Random random)
    {
        var root = JsonNode.Parse(sound)!;
        var nodes = Descendants(root).ToList();
        var victim = nodes[random.Next(nodes.Count)];
        if (victim.Parent is JsonObject owner && random.Next(6) == 0)
        {
            owner.Remove(victim.GetPropertyName());
        }
        else
        {
            victim.ReplaceWith(JsonNode.Parse(OddValues[random.Next(OddValues.Length)]));
        }

        return root.ToJsonString();
    }

    private static string Show(object? damaged) => damaged switch
    {
        byte[] bytes => Convert.ToHexString(bytes),
        _ => $"{damaged}",
    };

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
}
