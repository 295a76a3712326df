/*
 * Passes on the state kept by InternetConnectionController, without a new check.
 */
using ZelkorUtils;

namespace Velmora.Foundation;

public static class InternetConnectionUtility
{
    public static bool HasConnection() => InternetConnectionController.HasConnection;
}
