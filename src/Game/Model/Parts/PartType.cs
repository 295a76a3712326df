/*
 * Numbers the part types; GetPartId multiplies these values into part ids.
 */
namespace Velmora.Model;

public enum PartType : byte
{
    None = 0,
    Head = 1,
    Body = 2,
    Engine = 3,
}
