/*
 * Turns the command line into jobs, one for each pair of screen group and language, and runs them
 * in parallel. Create parses the options and passes them to Run, which gives Walk a way to make
 * albums and one bag of faults that the jobs share. Groups finds the classes by reflection, so a
 * new IShots class joins without being registered. Text faults and failed jobs end in the same
 * bag, which decides the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Fusora.Screens.Language;

namespace Fusora.Lab.Gallery;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where DIR/<language>/<screen>.png are written." };
        var languages = new Option<string[]>("--language") { Description = "Only these language codes." };
        // The parser turns down other codes, so Run receives only known languages.
        languages.AcceptOnlyFromAmong([.. LanguageEnums.LanguageKey]);
        var only = new Option<string>("--only") { Description = "Only the groups whose name contains this, such as Hud." };
        var scale = new Option<float>("--scale") { Description = "Picture size.", DefaultValueFactory = _ => 0.5f };

        var command = new Command("gallery", "Renders every screen in every language.") { folder, languages, only, scale };
        command.SetAction(result => Run(
            result.GetRequiredValue(folder),
            result.GetValue(languages) is { Length: > 0 } chosen ? chosen : LanguageEnums.LanguageKey,
            result.GetValue(only) ?? "",
            result.GetValue(scale)));
        return command;
    }

    /// <summary>Every group of screens that the gallery snaps.</summary>
    public static IEnumerable<Type> Groups(string only = "") =>
        from type in typeof(IShots).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IShots)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
        select type;

    /// <summary>Snaps every group in every language, side by side, into the albums that <paramref name="album"/> makes.</summary>
    /// <param name="parallel">How many screens are snapped at once; all cores by default.</param>
    public static void Walk(IEnumerable<Type> groups, IEnumerable<string> languages, Func<string, Album> album,
        ConcurrentBag<string> faults, int parallel = 0)
    {
        // Ten groups in three languages make 30 jobs. A job creates its own group object, which
        // needs a constructor without parameters, and its own album, while the fault bag is filled
        // from several threads.
        var jobs = from type in groups from language in languages select (Type: type, Language: language);
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallel > 0 ? parallel : Environment.ProcessorCount };
        Parallel.ForEach(jobs, options, job =>
        {
            // Caught inside the job, because an exception that left the loop body would keep
            // Parallel.ForEach from starting further jobs.
            try
            {
                ((IShots)Activator.CreateInstance(job.Type)!).Take(album(job.Language));
            }
            catch (Exception exception)
            {
                faults.Add($"{job.Language}: {job.Type.Name} failed: {exception}");
            }
        });
    }

    static int Run(string folder, IEnumerable<string> languages, string only, float scale)
    {
        var faults = new ConcurrentBag<string>();
        Walk(Groups(only), languages, language => new Album(folder, language, scale, faults), faults);

        // A text fault names the language and the label but not the picture, so a label seen in
        // several pictures gives equal lines that collapse into one. Sorting makes the report
        // independent of the order in which jobs finish.
        string[] distinct = [.. faults.Distinct().Order()];
        foreach (string fault in distinct)
            Console.Error.WriteLine(fault);
        // Counts what lies in the folder, including pictures from earlier runs. The folder may not
        // exist when no group matched.
        int pictures = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Length : 0;
        Console.WriteLine($"{pictures} pictures in {folder}, {distinct.Length} faults");
        return distinct.Length == 0 ? 0 : 1;
    }
}
