/*
 * Fills a folder with PNG pictures by sending a Tour through the windows and then the fights, and
 * prints the faults it gathered on the way. Run returns 2 for bad arguments, 1 if there were
 * faults and 0 if there were none.
 */
using System.Drawing;
using Holdout.Desktop;

namespace Holdout.Playtest;

/// <summary>Saves a picture of every window, stage and boss, and fails on a label that a player could not read.</summary>
internal static class Shots
{
    public const string Usage = "DIR [--language c_thai]";

    private static readonly Size PictureSize = new(540, 960);

    public static int Run(Arguments arguments)
    {
        var languageName = arguments.Text("--language") ?? nameof(LanguageName.c_english);
        // The name must match a language exactly, case included, so the Enum.Parse below can't
        // fail on it.
        if (arguments.Subject is not { } folder || !Enum.GetNames<LanguageName>().Contains(languageName))
        {
            Console.Error.WriteLine($"usage: Playtest shots {Usage}");
            Console.Error.WriteLine($"languages: {string.Join(' ', Enum.GetNames<LanguageName>())}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        using var capture = new FrameCapture(Platform.ShippedContent);
        var pictures = 0;
        // The tour calls this back for each picture, while the capture is still open.
        var tour = new Tour(Enum.Parse<LanguageName>(languageName), (name, world) =>
        {
            capture.SavePng(world, PictureSize, Path.Combine(folder, name + ".png"));
            pictures++;
        });
        tour.VisitWindows();
        tour.VisitFights();

        tour.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{pictures} pictures in {folder}, {tour.Faults.Count} faults");
        return tour.Faults.Count == 0 ? 0 : 1;
    }
}
