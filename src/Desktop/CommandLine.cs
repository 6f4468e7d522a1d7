/*
 * Turns the program's arguments into LaunchOptions, runs the game with them and maps the outcome
 * to an exit code. Run parses against the command that Describe builds; a parse error ends there,
 * before play is called. Otherwise invoking the command calls play, and the startup, store and
 * unsaved-progress exceptions it throws become one line on the error writer and a nonzero code.
 */
using System.CommandLine;

namespace Tamsolt.Desktop;

public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadArguments = 2;
    private const int ProgressLost = 3;

    /// <summary>
    /// DoNotVerify yields the path even when the folder doesn't exist yet; otherwise it would come
    /// back empty and the result would be a relative path.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Inkberry");

    /// <summary>
    /// Hands the options to <paramref name="play"/> and returns the exit code. Whatever is wrong is told in one line.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter error, Action<LaunchOptions> play)
    {
        // Without a replacer, an argument that starts with @ is taken literally instead of being
        // read as a response file.
        var parsed = Describe(play).Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            return Fail($"{first.Message} See --help.", BadArguments);

        try
        {
            // The library's own handler would swallow what play throws; with it off, exceptions
            // reach the catches below, and kinds not listed there go on to the caller.
            return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartupException or StoreException)
        {
            return Fail(exception.Message, CannotStart);
        }
        catch (UnsavedProgressException exception)
        {
            return Fail(exception.Message, ProgressLost);
        }

        int Fail(string message, int exitCode)
        {
            // Exception messages may span lines; joining them with spaces keeps the report to one.
            error.WriteLine($"inkberry: {message.ReplaceLineEndings(" ")}");
            return exitCode;
        }
    }

    private static RootCommand Describe(Action<LaunchOptions> play)
    {
        var dataDir = Text("--data-dir", "DIR", "Where progress, logs and shared pictures are kept.");
        var size = WindowSize.CreateOption();
        var software = Switch("--software", "Draw without OpenGL.");
        var debug = Switch("--debug", "Open the debug menu's tools.");
        var remoteConfig = Text("--remote-config", "FILE|URL", "A JSON object that tunes the game.");
        var scratchDemo = Switch("--scratch-demo", "Show the scratch engine's demonstration instead of the game.");

        var command = new RootCommand("Inkberry: color, scratch and draw pictures.")
        {
            dataDir, size, software, debug, remoteConfig, scratchDemo,
        };
        // Runs only on Invoke, not while parsing. A relative data folder is resolved against the
        // working directory here, so later code gets an absolute path.
        command.SetAction(parsed => play(new LaunchOptions
        {
            DataFolder = Path.GetFullPath(parsed.GetValue(dataDir) ?? DefaultDataFolder),
            Size = parsed.GetValue(size),
            IsSoftware = parsed.GetValue(software),
            IsDebug = parsed.GetValue(debug),
            RemoteConfig = parsed.GetValue(remoteConfig),
            IsScratchDemo = parsed.GetValue(scratchDemo),
        }));
        return command;
    }

    /// <summary>
    /// Arity zero makes the option's presence mean true and stops it from taking the next argument
    /// as its value.
    /// </summary>
    private static Option<bool> Switch(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    private static Option<string> Text(string name, string helpName, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = helpName };
        // Validators run during parsing, so a refusal shows up in Run's parse errors. Anything
        // starting with two dashes is refused, while "-x" passes.
        option.Validators.Add(result =>
        {
            // Without this, `--data-dir --debug` would make a folder called "--debug".
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
                result.AddError($"{name} needs a value: {helpName}.");
        });
        return option;
    }
}
