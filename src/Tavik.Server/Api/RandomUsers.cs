namespace Tavik.Server;

/// <summary>Stands in for a random-user service: made-up people for the player to raid.</summary>
static class RandomUsers
{
    public static RandomUserResults Draw(Realm realm, string origin)
    {
        var (random, people) = (realm.Random, realm.Content.People);
        var portrait = $"{origin}{Routes.Portraits}{random.Next(Portraits.Count)}.png";
        var (title, first, last) = (random.Pick(people.Titles), random.Pick(people.FirstNames), random.Pick(people.LastNames));
        var person = new RandomUserResult
        {
            name = new() { title = title, first = first, last = last },
            picture = new() { large = portrait, medium = portrait, thumbnail = portrait },
        };
        return new() { results = [person] };
    }
}
