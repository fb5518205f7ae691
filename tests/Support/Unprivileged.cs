using System.Diagnostics;

namespace Gigglewick.Tests.Support;

/// <summary>
/// Runs a program as the user "nobody", since root, as tests run on CI, may write to any file whatever its permissions.
/// Without root the program runs as the user at hand, to whom permissions apply already.
/// </summary>
public static class Unprivileged
{
    const string Nobody = "65534";

    static bool IsRoot => Environment.UserName == "root";

    /// <summary>Hands the folder and all in it to the user who runs the programs.</summary>
    public static void Own(string folder)
    {
        if (IsRoot) Execute("chown", "-R", $"{Nobody}:{Nobody}", folder);
    }

    /// <summary>Runs a program that was built beside the tests, from a copy in <paramref name="folder"/>, which the user can reach.</summary>
    /// <returns>What it wrote to its standard output, and to its standard error.</returns>
    public static (string Output, string Errors) Dotnet(string folder, string program, params string[] arguments)
    {
        string copy = Path.Combine(folder, "program");
        if (!Directory.Exists(copy))
        {
            Directory.CreateDirectory(copy);
            foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            Own(copy);
        }
        arguments = [Path.Combine(copy, program), .. arguments];
        string host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        string[] command = IsRoot ? ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", host] : [host];
        var start = new ProcessStartInfo(command[0], [.. command[1..], .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["HOME"] = start.Environment["DOTNET_CLI_HOME"] = folder;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (errors.Result.Contains("Permission denied") && !errors.Result.Contains("preferences.db"))
            Assert.Fail($"The user nobody cannot run {host}: {errors.Result}");
        if (process.ExitCode != 0) Assert.Fail($"{string.Join(' ', arguments)} ended with {process.ExitCode}:\n{errors.Result}");
        return (output, errors.Result);
    }

    static void Execute(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) Assert.Fail($"{program} {string.Join(' ', arguments)} ended with {process.ExitCode}.");
    }
}
