/*
 * Gives a desktop program its size option and a single path from arguments to exit code. A
 * StartupException, thrown for a parse error or by the command's own action, becomes one line on
 * standard error and exit code 1. Exceptions of other types pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Durvane.Desktop;

/// <summary>What the game and its tools share of the command line: the size option and one-line errors.</summary>
public static class CommandLine
{
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    public static Option<WindowSize?> SizeOption() => new("--size")
    {
        Description = "The size in points, such as 540x960",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        try
        {
            // The library's own handler is switched off, as it would catch the action's exceptions
            // before the catch below could see them.
            return parsed.Errors.Count > 0
                ? throw new StartupException($"{parsed.Errors[0].Message} See --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The pattern needs exactly two parts and a lower-case x, so "540x960" passes while "540",
        // "540x960x2" and "540X960" do not.
        if (text.Split('x') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
        {
            return new WindowSize(across, down);
        }

        argument.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
