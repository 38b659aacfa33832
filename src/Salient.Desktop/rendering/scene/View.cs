namespace Salient.Desktop;

/// <param name="FocalLength">The pixels that one unit covers at a distance of one unit.</param>
/// <param name="LabelFocalLength">The same for labels, which may be drawn on a finer picture.</param>
readonly record struct View(Node Viewer, Frustum Frustum, float FocalLength, float LabelFocalLength);
