namespace Findgrid.Playtesting;

/// <summary>The ways to the achievements and the avatars, for tests and the tour.</summary>
public static class Collections
{
    extension(Saves saves)
    {
        /// <summary>The records are given the rewards of the shipped catalogue. Those not given begin at nothing.</summary>
        public Saves WithAchievements(params AchievementManager.AchievementProgress[] records)
        {
            var catalogue = JsonHelper.RecordFromJson<AchievementInfo>(File.ReadAllText(Saves.Table(nameof(AchievementInfo))));
            foreach (var record in records)
            {
                if (catalogue.achievements.Find(entry => entry.achievementID == record.achievementID) is { } entry)
                    (record.type, record.rewardType, record.reward) = (entry.type, entry.rewardType[0], entry.rewardAmount[0]);
            }

            return saves.With("achievementProgress", records.ToDictionary(record => record.achievementID), AchievementManager.FileName);
        }

        /// <summary>The player owns these, and shows the first.</summary>
        public Saves WithAvatars(params string[] owned) =>
            saves.With("activeAvatar", owned[0], AvatarManager.FileName).With("acquiredAvatars", owned, AvatarManager.FileName);
    }

    extension(Playtest game)
    {
        /// <summary>From the home screen, by way of the map.</summary>
        public void OpenAvatars()
        {
            game.OpenMap();
            game.Click("avatars");
            game.WaitForPopup(UIScreenController.avatarPersonalizationPopUp);
        }

        /// <summary>From the home screen.</summary>
        public void OpenAchievements()
        {
            game.Click("achievements button");
            game.WaitForPopup(UIScreenController.achievementsPopUp);
        }

        public AvatarPopUpItem AvatarTile(string id) =>
            game.Find<AvatarPopUp>().Node.FindAll<AvatarPopUpItem>().Single(tile => tile.GetAvatarID() == id);

        public AchievementPopUpItem AchievementRow(string id) =>
            game.Find<AchievementPopUp>().Node.FindAll<AchievementPopUpItem>().Single(row => row.GetAchievementID() == id);
    }
}
