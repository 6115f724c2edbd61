namespace Pulsefront.Game.Services.Usage;

/// <summary>The hook through which the services ask a game for the save buckets that it wants kept.</summary>
public abstract class SaveDataInterface : Component
{
    public abstract void CreateProjectBuckets(List<SaveBucket> buckets);
}

/// <summary>This game's buckets.</summary>
public sealed class ProjectSaveDataInterface : SaveDataInterface
{
    public override void CreateProjectBuckets(List<SaveBucket> buckets) => buckets.Add(new PushNotificationsBucket());
}

/// <summary>A named share of the services' saved data.</summary>
public abstract record SaveBucket(string Name);

/// <summary>The bucket of local notifications. It stays empty on a desktop, where none are sent.</summary>
public sealed record PushNotificationsBucket() : SaveBucket("push_notifications");
