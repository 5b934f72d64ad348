using System.Globalization;
using System.Text;

namespace Pelmira.Game.Services;

public sealed partial class GooglePlayController
{
    /// <summary>The cloud record: the header, the player's state as XML and the milliseconds played, joined by "$".</summary>
    public sealed class GameData(string initData)
    {
        public const string HEADER = "K7Mv3";

        /// <summary>Several times the size of any real record.</summary>
        public const int MostBytes = 64 * 1024;

        private const char Separator = '$';

        // Far enough from the limit of a time span for the time since the load to be added.
        private static readonly double MostMilliseconds = TimeSpan.MaxValue.TotalMilliseconds / 2;

        private readonly DateTimeOffset loadedTime = Host.Current.Clock.GetLocalNow();
        private TimeSpan playingTime;
        private string data = initData;

        public string Data
        {
            get => data;
            set
            {
                data = value;
                State += ", modified";
            }
        }

        /// <summary>The last step that the record went through.</summary>
        public string State { get; set; } = "Initialized, modified";

        /// <summary>By the wall clock, so time in the background counts.</summary>
        public TimeSpan TotalPlayingTime => playingTime + (Host.Current.Clock.GetLocalNow() - loadedTime);

        /// <exception cref="FormatException">The bytes are not a record.</exception>
        public static GameData FromBytes(byte[] bytes) =>
            bytes.Length <= MostBytes ? FromString(Encoding.UTF8.GetString(bytes)) : throw new FormatException("The record is too large.");

        /// <exception cref="FormatException">The text is not a record.</exception>
        public static GameData FromString(string s)
        {
            string[] fields = s.Split(Separator);
            if (!fields[0].StartsWith(HEADER, StringComparison.Ordinal))
            {
                Log.Error($"Failed to parse game data from: {s}");
                throw new FormatException("The record has an unknown header.");
            }

            // Some devices have written the time with a decimal comma.
            if (fields is not [_, string xml, string time, ..]
                || !double.TryParse(time.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out double milliseconds)
                || !(milliseconds <= MostMilliseconds))
            {
                throw new FormatException("The record has no playing time.");
            }

            return new GameData(xml) { playingTime = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)), State = "Loaded successfully" };
        }

        public byte[] ToBytes() => Encoding.UTF8.GetBytes(ToString());

        public override string ToString() =>
            string.Join(Separator, HEADER, data, TotalPlayingTime.TotalMilliseconds.ToString("G15", CultureInfo.InvariantCulture));
    }
}
