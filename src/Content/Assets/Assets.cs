namespace Velmora.Content;

/// <summary>The files of this folder, which are embedded under their bare names.</summary>
public static class Assets
{
    public static Font Font => field ??= new Font(Open("LilitaOne.ttf"));

    public static Stream Open(string name) =>
        typeof(Assets).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException("No such asset.", name);
}
