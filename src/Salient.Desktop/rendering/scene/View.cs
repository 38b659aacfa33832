namespace Salient.Desktop;

/// <param name="FocalLength">The pixels that one unit covers at a distance of one unit.</param>
readonly record struct View(Node Viewer, Frustum Frustum, float FocalLength);
