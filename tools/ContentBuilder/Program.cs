/*
 * Runs one content build from the command line and turns its report into messages and an exit
 * code. The handler prints the errors and returns 1 if there are any; otherwise it prints the
 * counts and has contact sheets written if a folder was given for them.
 */
using System.CommandLine;
using Lanternfall.ContentBuilder;
using Lanternfall.ContentBuilder.Sheets;
using Lanternfall.ContentBuilder.Texts;

var sheet = new Option<DirectoryInfo?>("--sheet") { Description = "Also write contact sheets of the art into this folder." };
var only = new Option<string>("--only") { Description = "Keep the sheets to the assets whose path starts with this." };
var into = new Option<DirectoryInfo?>("--output") { Description = "Build into this folder instead of artifacts/content." };
var command = new RootCommand("Turns content/ into packages, built-in resources and the patch list.") { sheet, only, into };

command.SetAction(options =>
{
    // A relative --output is taken from the current directory, the default from the checkout.
    var output = options.GetValue(into)?.FullName ?? Path.Combine(Repository.Root, "artifacts", "content");
    var report = new ContentBuild(Path.Combine(Repository.Root, "content"), output, TextJobs.AllGenerators()).Run();
    foreach (var error in report.Errors)
    {
        // In the form that build tools and editors recognise.
        Console.Error.WriteLine($"{Path.Combine(Repository.Root, "content", error.File)}: error CONTENT: {error.Message}");
    }

    // A build with errors has not brought the output up to date, so no sheets are made from it.
    if (report.Errors.Count > 0) return 1;

    Console.WriteLine($"Content: {report.Rebuilt} of {report.Total} sources built.");
    if (options.GetValue(sheet) is { } folder) ContactSheet.Write(output, folder.FullName, options.GetValue(only) ?? "");
    return 0;
});
return command.Parse(args).Invoke();
