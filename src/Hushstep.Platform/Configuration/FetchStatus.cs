/*
 * How the last configuration fetch went; Pending is the default until one ends.
 */
namespace Hushstep.Platform.Configuration;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
