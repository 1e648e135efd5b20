using Velmora.Helpers.Singletons;

namespace Data.World;

/// <summary>Finds quest definitions by id.</summary>
public sealed class Quests : SingletonAsset<Quests>
{
    internal QuestsInfos quests = null!;

    private Dictionary<int, QuestInfo>? questsDictionary;

    public IReadOnlyList<QuestInfo> AllQuests => quests.Quests;

    public bool IsReady => quests is { Quests.Count: > 0, IsReady: true };

    public QuestInfo? this[int id]
    {
        get
        {
            if (questsDictionary is null)
                Init();
            return questsDictionary!.GetValueOrDefault(id);
        }
    }

    public void Init()
    {
        // The packaged rows are read when the table is loaded, so having quests does not make it ready.
        if (questsDictionary is null)
            quests.Init();
        questsDictionary = AllQuests.ToDictionary(quest => quest.ID);
    }

    public void ForceFetch() => quests.FetchData();
}
