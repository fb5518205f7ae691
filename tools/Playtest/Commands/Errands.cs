namespace Gigglewick.Playtest;

static class Errands
{
    /// <summary>Makes a file of each item and prints its path. One that cannot be made is reported, and the rest go on.</summary>
    /// <returns>The exit code.</returns>
    public static int RunAll<T>(IEnumerable<T> items, Func<T, string> nameOf, Func<T, string> makeFile)
    {
        int exitCode = 0;
        foreach (var item in items)
        {
            try
            {
                Console.WriteLine(makeFile(item));
            }
            catch (PlaytestException problem)
            {
                Console.Error.WriteLine($"{nameOf(item)}: {problem.Message}");
                exitCode = 1;
            }
        }
        return exitCode;
    }
}
