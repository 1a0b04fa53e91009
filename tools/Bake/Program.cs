namespace Holdout.Bake;

/// <summary>Turns what designers author into the files that the game loads. The build runs it; see Bake.targets.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var sourceFolder, var contentFolder])
        {
            Console.Error.WriteLine("Usage: Holdout.Bake <source folder> <content folder>");
            return 2;
        }

        var result = new Oven(contentFolder).Bake(BakePlan.For(Path.GetFullPath(sourceFolder)));

        // This is the form that the build and editors recognise as an error in a file.
        foreach (var failure in result.Failures)
            Console.Error.WriteLine($"{failure.File} : error BAKE: {failure.Message.ReplaceLineEndings(" ")}");
        return result.Failures.Count == 0 ? 0 : 1;
    }
}
