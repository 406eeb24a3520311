/*
 * Holds one immutable queue entry, which ServerRequestAdd checks for duplicates and
 * ServerRequestProcess later sends.
 */
namespace Burraco.Client;

public sealed partial class DataMessages
{
    /// <summary>A request waiting in the queue.</summary>
    public sealed class ServerRequestData(REMOTE_REQUEST request, long data)
    {
        public readonly REMOTE_REQUEST request = request;
        public readonly long data = data;

        /// <summary>
        /// Both must match, since the same peer id serves requests 2 and 3.
        /// </summary>
        public bool IsSameAs(REMOTE_REQUEST other, long otherData) => request == other && data == otherData;
    }
}
