/*
 * Describes the JSON of the older save file, which AchievementManager.Load has parsed into this
 * shape and TakeOver then sorts into the tables by ID.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

public sealed partial class AchievementManager
{
    /// <summary>The save file of earlier versions.</summary>
    public sealed class AchievementSaveJSON
    {
        public AchievementProgress[]? achievementProgress;

        /// <summary>The missions of all tiers in one list.</summary>
        public AchievementProgress[]? dailyMissionProgress;

        public int achievementWordsLongerThan = FirstLength;

        [JsonConverter(typeof(LetterOrItsCode))]
        public char achievementWordsStartingWith = FirstLetter;

        private sealed class LetterOrItsCode : JsonConverter<char>
        {
            /// <summary>
            /// A number is taken as a character code, so 66 gives 'B'. Of a string the first
            /// character counts, so "Cat" gives 'C', and an empty or null string gives FirstLetter.
            /// </summary>
            public override char Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
                reader.TokenType == JsonTokenType.Number
                    ? (char)reader.GetUInt16()
                    : reader.GetString()?.FirstOrDefault(FirstLetter) ?? FirstLetter;

            public override void Write(Utf8JsonWriter writer, char value, JsonSerializerOptions options) =>
                writer.WriteStringValue([value]);
        }
    }
}
