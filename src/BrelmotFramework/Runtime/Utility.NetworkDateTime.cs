/*
 * Fetches the server's time as Unix seconds and turns it into a date, and builds on that a
 * one-time check of a deadline. Get is a routine and does nothing until it is run; TimeLock runs
 * it from its constructor, and the result arrives later through a callback.
 */
using BrelmotFramework.Network;
using BrelmotFramework.Registry;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    /// <summary>The game server's clock, as wall-clock time in China.</summary>
    public static class NetworkDateTime
    {
        /// <summary>
        /// The Unix epoch as shown at UTC+8, so seconds add directly: 86400 gives 2 January 1970,
        /// 08:00.
        /// </summary>
        private static readonly System.DateTime s_Epoch = new(1970, 1, 1, 8, 0, 0);

        /// <summary>A routine that answers with true and the server's time, or with false and this machine's.</summary>
        public static IEnumerable<Wait> Get(Action<bool, System.DateTime> callBack)
        {
            var url = Game.Require<ServerComponent>().Url + "/serverTime";
            yield return Transport.Current.Send(WebRequest.Get(url), reply => Read(reply, callBack));
        }

        private static void Read(WebReply reply, Action<bool, System.DateTime> callBack)
        {
            if (reply.IsFailed)
            {
                Log.Error(reply.Error as object);
                callBack(false, Clock.Now);
            }
            else if (long.TryParse(reply.Text, out var seconds))
            {
                callBack(true, s_Epoch.AddSeconds(seconds));
            }
            else
            {
                Log.Error("The server's time is not a number.");
            }
        }
    }

    /// <summary>Asks the server whether a time has come.</summary>
    public sealed class TimeLock
    {
        /// <summary>
        /// The lock time must be wall-clock time in China too, or the comparison shifts by the
        /// difference in hours.
        /// </summary>
        public TimeLock(System.DateTime lockTime, Action<bool>? checkCallBack, Action? netWorkError) =>
            Routine.Run(
                NetworkDateTime.Get(
                    (answered, now) =>
                    {
                        // After a failure the time passed in is this machine's, so it is not
                        // compared and cannot open the lock.
                        if (answered)
                            checkCallBack?.Invoke(now >= lockTime);
                        else
                            netWorkError?.Invoke();
                    }
                )
            );
    }
}
