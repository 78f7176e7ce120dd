/*
 * Parses the command line and runs either the bake, which is the root command, or the preview.
 * Both go through Report, which turns a BakeException into an error line and exit code 1. A bake
 * passes one ResourceCatalog through the art, text and sound steps, stores it with the Oven and
 * then closes the Oven's ledger.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vandrel.Bake;

/// <summary>Turns the drawings, texts and scores into the resources that the game loads.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Recursive lets the preview command take this option and --out too; there --out names a
        // file, for the bake a folder.
        var root = new Option<string>("--root")
        {
            Description = "The repository.",
            DefaultValueFactory = _ => ".",
            Recursive = true,
        };
        var output = new Option<string>("--out") { Description = "Where the result goes.", Required = true, Recursive = true };
        var names = new Argument<string[]>("names")
        {
            Description = "Textures, or regions such as rider#head.",
            Arity = ArgumentArity.OneOrMore,
        };

        var preview = new Command("preview", "Lay textures out on one PNG, to look at them.") { names };
        preview.SetAction(line => Report(() =>
            Preview.Write(new ArtLibrary(line.GetValue(root)!), line.GetValue(names)!, line.GetValue(output)!)));

        var bake = new RootCommand("Bake whatever has changed.") { root, output, preview };
        bake.SetAction(line => Report(() => Bake(line.GetValue(root)!, new Oven(line.GetValue(output)!))));
        return bake.Parse(args).Invoke();
    }

    /// <summary>
    /// Finish must come last: it deletes the files in the old ledger that this run did not bake. If
    /// a step throws, the old ledger stays, and files written since then are made again next time.
    /// </summary>
    private static void Bake(string root, Oven oven)
    {
        var catalog = new ResourceCatalog();
        ArtBake.Run(new ArtLibrary(root), oven, catalog);
        TextBake.Run(root, oven, catalog);
        SoundBake.Run(oven, catalog);
        oven.Copy(ResourceCatalog.FileName, JsonSerializer.SerializeToUtf8Bytes(catalog, PlatformJson.Default.ResourceCatalog));
        oven.Finish();
    }

    /// <summary>
    /// GetBaseException also finds a fault that is wrapped in other exceptions; any other failure
    /// leaves this method unhandled.
    /// </summary>
    private static int Report(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception failure) when (failure.GetBaseException() is BakeException fault)
        {
            // The build recognises this form and shows it as an error of its own.
            Console.Error.WriteLine($"{fault.Where}: error BAKE: {fault.Message}");
            return 1;
        }
    }
}
