namespace Bramli.Media;

/// <summary>The program behind <c>./dev media</c>: remakes what is stale under a folder.</summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var folder] || !Directory.Exists(folder))
        {
            Console.Error.WriteLine("Usage: ./dev media [FOLDER]");
            return 2;
        }

        return SoundMaker.MakeAll(folder, Console.Out, Console.Error) ? 0 : 1;
    }
}
