namespace Zorvel.ContentBuilder;

/// <summary>One kind of content. Steps are found by reflection, so there is no list to edit.</summary>
public interface IContentStep
{
    void Run(ContentBuild build);
}

/// <summary>Runs after every step, against the packaged result.</summary>
public interface IContentCheck
{
    void Run(ContentBuild build);
}
