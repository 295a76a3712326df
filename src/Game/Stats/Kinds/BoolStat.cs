/*
 * Holds a true-or-false player value, mirrored by the server unless syncRemote is false.
 */
namespace ZelkorGM.TolStats;

public sealed class BoolStat(bool current, bool syncRemote = true) : ValueStat<bool>(current, syncRemote);
