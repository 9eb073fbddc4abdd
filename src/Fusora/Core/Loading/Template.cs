namespace Fusora.Core.Loading;

/// <summary>Builds a fresh object tree that is not in the scene yet.</summary>
public delegate ISceneNode Template();
