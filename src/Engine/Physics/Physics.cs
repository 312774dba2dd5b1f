namespace Brackenrow.Engine;

/// <summary>Knows what overlaps what. Only colliders that have changed are looked at again, so still ones cost nothing.</summary>
public static class Physics
{
    private static readonly ColliderGrid Grid = new();
    private static readonly List<Collider> Stale = [];
    private static readonly List<Collider> Changed = [];
    private static readonly List<Collider> Found = [];
    private static readonly List<Contact> Contacts = [];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Fills a list with the live colliders in a sphere, triggers included.</summary>
    public static void Overlap(Vector3 center, float radius, List<Collider> found) => Overlap(Volume.Round(center, radius), found);

    /// <summary>Fills a list with the other live colliders that one touches now. It need not be enabled itself.</summary>
    public static void Overlap(Collider collider, List<Collider> found)
    {
        Overlap(collider.Measure(), found);
        found.Remove(collider);
    }

    internal static void Overlap(in Volume volume, List<Collider> found)
    {
        PlaceStale();
        Grid.FindOverlapping(volume, found);
    }

    internal static void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
            Stale.Add(collider);

        collider.IsStale = true;
    }

    internal static void Remove(Collider collider)
    {
        Grid.Remove(collider);
        foreach (var contact in Contacts)
        {
            if (contact.Involves(collider))
                contact.Drop();
        }
    }

    internal static void Step()
    {
        if (GameTime.Delta == 0)
            return;

        PlaceStale();
        foreach (var contact in Contacts)
            contact.Check();

        foreach (var collider in Changed)
            FindNewContacts(collider);

        Changed.Clear();

        // Exits first, so that stepping from one zone straight into another ends in the second.
        foreach (var contact in Contacts)
            contact.ReportExit();

        foreach (var contact in Contacts)
            contact.ReportTouch();

        Contacts.RemoveAll(static contact => contact.IsOver);
    }

    private static void PlaceStale()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (!collider.IsLive)
                continue;

            Grid.Place(collider);
            if (!collider.HasChanged)
                Changed.Add(collider);

            collider.HasChanged = true;
        }

        Stale.Clear();
    }

    private static void FindNewContacts(Collider collider)
    {
        collider.HasChanged = false;
        if (!collider.IsLive)
            return;

        Grid.FindOverlapping(collider.Volume, Found);
        foreach (var other in Found)
        {
            if (Contact.CanForm(collider, other) && !AreInContact(collider, other))
                Contacts.Add(new Contact(collider, other));
        }
    }

    private static bool AreInContact(Collider first, Collider second)
    {
        foreach (var contact in Contacts)
        {
            if (contact.Involves(first) && contact.Involves(second) && !contact.IsOver)
                return true;
        }

        return false;
    }
}
