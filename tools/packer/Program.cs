/*
 * Runs one of three commands, chosen by the first argument and the shape of the rest. The exit
 * code is 0 on success, 1 when every cause of a failure is a SourceException, and 2 when no
 * pattern fits.
 */
using Bramli.Packer;

try
{
    switch (args)
    {
        case ["pack", var project, var output, var rootNamespace, .. var prefix]:
            Packing.Run(new Catalogue(project), output, rootNamespace, prefix.FirstOrDefault() ?? "");
            return 0;
        case ["split", var whole, var assemblies, var output, .. var rest] when rest.Any(file => file.EndsWith(".zip")):
            // Without the word, SkipWhile uses up the whole list and this is empty.
            var beside = rest.SkipWhile(word => word != "--beside").Skip(1).ToArray();
            Splitting.Run(whole, assemblies, output, [.. rest.TakeWhile(word => word != "--beside")], beside);
            return 0;
        case ["sheet", var folder, var output, .. var skin]:
            Proofs.Write(folder, output, skin.FirstOrDefault());
            return 0;
        default:
            Console.Error.WriteLine("Usage: pack PROJECT_DIR OUT_DIR NAMESPACE [PREFIX]"
                + " | split ZIP ASSEMBLY_LIST OUT_DIR FILE.. [--beside ZIP..] | sheet FOLDER OUT_DIR [SKIN]");
            return 2;
    }
}
catch (Exception failure) when (Causes(failure).All(cause => cause is SourceException))
{
    foreach (var message in Causes(failure).Select(cause => cause.Message).Distinct()) Console.Error.WriteLine(message);
    return 1;
}

// Parallel loops and queries wrap what they throw, so the filter above has to look at the causes
// inside.
static IEnumerable<Exception> Causes(Exception failure) => failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];
