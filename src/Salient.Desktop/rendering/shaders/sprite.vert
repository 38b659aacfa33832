layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;

uniform sampler2D atlas;

out vec2 atlasPoint;
flat out vec4 tint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    atlasPoint = texel / vec2(textureSize(atlas, 0));
    tint = color;
}
