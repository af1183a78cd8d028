using System.Text.Json.Serialization;

namespace Tallgrass.Foundation;

/// <summary>The catalogue of quests, in menu order.</summary>
public sealed class Quests
{
    public const string FILE_NAME = "Quests";

    public static readonly string Path = CommonSettings.GenerateResourcePath(FILE_NAME);

    public List<Quest> quests = [];

    public enum QuestType
    {
        /// <summary>Animals of the target species killed by bullets.</summary>
        KILL,

        /// <summary>Animals of the target species loaded into the car.</summary>
        CATCH,

        /// <summary>Animals of any species killed by traps.</summary>
        TRAP_KILL,
    }

    /// <summary>None while the resource is missing.</summary>
    public static Quests? Instance => Resources.Load<Quests>(Path);

    /// <summary>For those who cannot work without the catalogue.</summary>
    public static Quests Required => Resources.Require<Quests>(Path);

    /// <summary>The quest in progress, if any. A completed one is not, or it would keep all others locked for good.</summary>
    public static Quest? Active => Instance?.findById(PlayerInfo.ActiveQuest) is { Completed: false } quest ? quest : null;

    public Quest? findById(string? id)
    {
        foreach (var quest in quests)
        {
            if (quest.id == id)
                return quest;
        }
        return null;
    }

    /// <summary>One hunting task, and how far the player has come with it.</summary>
    public sealed class Quest
    {
        private const int Done = -1;

        public string id = "";

        /// <summary>Whether <see cref="nameFormat"/> and <see cref="description"/> are text ids.</summary>
        public bool localized;

        /// <summary>{0} stands for the count.</summary>
        public string nameFormat = "Smite {0} animals";

        public string description = "";
        public Sprite? icon;
        public QuestType type;
        public int count = 1;
        public List<Animal.AnimalType> targets = [];
        public int reward = 100;

        /// <summary>Can be completed only once.</summary>
        public bool single;

        public bool lockAfterComplete = true;
        public float lockHours = 24;

        [JsonIgnore]
        public string NameFormat => Translated(nameFormat);

        public string Name => NameFormat.Replace("{0}", count.ToString());

        [JsonIgnore]
        public string Description => Translated(description);

        /// <summary>From 0 to <see cref="count"/>, or -1 once completed.</summary>
        public int CompletedCount
        {
            get => Math.Max(Preferences.GetInt(Key), Done);
            private set => Preferences.SetInt(Key, value);
        }

        public bool Completed => CompletedCount == Done;

        /// <summary>The count is reached and the reward waits.</summary>
        public bool Fulfilled => !Completed && CompletedCount >= count;

        /// <summary>In UTC ticks.</summary>
        [JsonIgnore]
        public long LastCompletedDate
        {
            get
            {
                string stored = Preferences.GetString(DateKey) ?? "0";
                if (!long.TryParse(stored, out long ticks))
                    Log.Error($"The completion time \"{stored}\" of the quest {id} cannot be read and counts as 0.");
                return ticks;
            }
            set => Preferences.SetString(DateKey, value.ToString());
        }

        /// <summary>When a repeatable quest comes back after its last completion, in UTC ticks.</summary>
        public long UnlockDate => LastCompletedDate + (long)((double)lockHours * TimeSpan.TicksPerHour);

        public bool Available => !Completed || !single && (!lockAfterComplete || Device.UtcNow.Ticks >= UnlockDate);

        private string Key => HashedKey.Of(id);
        private string DateKey => field ??= Key + "_completed";

        public void Start() => CompletedCount = 0;

        public void ApplyCount()
        {
            if (!Completed && CompletedCount < count)
                CompletedCount++;
        }

        public void Complete()
        {
            CompletedCount = Done;
            LastCompletedDate = Device.UtcNow.Ticks;
        }

        private string Translated(string text) => localized && LangManager.Instance != null ? LangManager.Translate(text) : text;
    }
}
