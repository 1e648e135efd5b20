/*
 * Finds a process's descendants and reads its state by way of small text files. Status parses what
 * Read returns, and the other two methods build on Status; a process that has gone counts as not
 * running.
 */
namespace Glowtown.Tests;

/// <summary>What the system tells of running processes, read from /proc.</summary>
internal static class ProcessTable
{
    public static List<int> DescendantsOf(int root)
    {
        var parents = Directory
            .GetDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => int.Parse(name!))
            .Select(pid => (Pid: pid, Status(pid)?.Parent))
            .ToList();
        // The list grows while the loop walks it, so children of children are found too. The root
        // itself is cut off at the end.
        List<int> found = [root];
        for (var i = 0; i < found.Count; i++)
            found.AddRange(parents.Where(process => process.Parent == found[i]).Select(process => process.Pid));
        return found[1..];
    }

    /// <summary>
    /// A zombie has ended and only waits for its parent to collect it.
    /// </summary>
    public static bool IsRunning(int pid) => Status(pid) is { State: not 'Z' };

    /// <summary>From the fields after the program's name, which may itself hold spaces and brackets.</summary>
    public static (char State, int Parent)? Status(int pid)
    {
        // From "12 (a b) S 7" the cut after the last bracket leaves "S 7": state S, parent 7.
        var fields = Read(pid, "stat") is { Length: > 0 } stat ? stat[(stat.LastIndexOf(')') + 2)..].Split(' ') : null;
        return fields is null ? null : (fields[0][0], int.Parse(fields[1]));
    }

    public static string Read(int pid, string file)
    {
        try
        {
            return File.ReadAllText($"/proc/{pid}/{file}");
        }
        catch (IOException)
        {
            // A process may end between being listed and being read.
            return "";
        }
    }
}
