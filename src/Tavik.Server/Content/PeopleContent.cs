namespace Tavik.Server;

/// <summary>people.json: the parts of made-up opponents' names.</summary>
public sealed record PeopleContent(string[] Titles, string[] FirstNames, string[] LastNames);
