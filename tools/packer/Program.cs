using Bramli.Packer;

try
{
    switch (args)
    {
        case ["pack", var project, var output, var rootNamespace, .. var prefix]:
            Packing.Run(new Catalogue(project), output, rootNamespace, prefix.FirstOrDefault() ?? "");
            return 0;
        case ["sheet", var folder, var output, .. var skin]:
            Proofs.Write(folder, output, skin.FirstOrDefault());
            return 0;
        default:
            Console.Error.WriteLine("Usage: pack PROJECT_DIR OUT_DIR NAMESPACE [PREFIX] | sheet FOLDER OUT_DIR [SKIN]");
            return 2;
    }
}
catch (Exception failure) when (Causes(failure).All(cause => cause is SourceException))
{
    foreach (var message in Causes(failure).Select(cause => cause.Message).Distinct()) Console.Error.WriteLine(message);
    return 1;
}

static IEnumerable<Exception> Causes(Exception failure) => failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];
