namespace Lorpy.ContentBuild;

/// <summary>One stage of the content build: turns sources into assets, checks what earlier stages made, or both.</summary>
public interface IContentStep
{
    void Run(BuildContext build);
}
