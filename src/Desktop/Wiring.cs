using Velmora.Content;
using ZelkorGM;

namespace Velmora.Desktop;

/// <summary>Joins the game to its outside services. The window, the tests and Playtest all start it through here.</summary>
public static class Wiring
{
    public static (Host Host, App App) Connect(Host host, ServerSettings server)
    {
        ServerAccess.Current = server.Access;
        return (host with { Network = server.CreateLink(host) }, VelmoraApp.Create());
    }
}
