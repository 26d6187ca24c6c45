/*
 * Bakes the repository for each command, then packs resources or writes a contact sheet if asked,
 * and exits with 0, with 1 if a fault was noted, or with 2 for arguments that fit no command.
 */
using Quellmark.Content;

if (args is not (["bake", _] or ["pack", _, _, _, ..] or ["sheet", _, _, _, _, ..]))
{
    Console.Error.WriteLine("Usage: Quellmark.Content bake REPOSITORY");
    Console.Error.WriteLine("       Quellmark.Content pack REPOSITORY FOLDER RESOURCE...");
    Console.Error.WriteLine("       Quellmark.Content sheet REPOSITORY FILE.png ZOOM ATLAS[/FRAME,FRAME]...");
    return 2;
}

var bakery = new Bakery(repositoryRoot: args[1]);
ContentBuild.Run(bakery);
// Comes before the report, so that resources that cannot be packed are listed and counted too.
if (args is ["pack", _, var folder, .. var resources])
{
    foreach (var name in resources)
        bakery.Check(() => Packer.Pack(bakery.OutputFolder, name, folder));
}
foreach (var fault in bakery.Faults)
    Console.Error.WriteLine(fault);
Console.WriteLine($"Content: {bakery.JobsRun} baked, {bakery.Faults.Count} faults.");
if (args is ["sheet", _, var file, var zoom, .. var selections])
    ContactSheet.Write(bakery, file, float.Parse(zoom), selections);
return bakery.Faults.Count == 0 ? 0 : 1;
