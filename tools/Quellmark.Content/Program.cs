using Quellmark.Content;

if (args is not ["bake", var repositoryRoot])
{
    Console.Error.WriteLine("Usage: Quellmark.Content bake REPOSITORY");
    return 2;
}

var bakery = new Bakery(repositoryRoot);
ContentBuild.Run(bakery);
foreach (var fault in bakery.Faults)
    Console.Error.WriteLine(fault);
Console.WriteLine($"Content: {bakery.JobsRun} baked, {bakery.Faults.Count} faults.");
return bakery.Faults.Count == 0 ? 0 : 1;
