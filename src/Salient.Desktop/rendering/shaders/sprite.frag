// Colours are premultiplied, so a tint with no alpha adds its light: flames and smoke share one draw call.
uniform sampler2D atlas;

in vec2 atlasPoint;
flat in vec4 tint;
out vec4 pixel;

void main()
{
    vec4 color = texture(atlas, atlasPoint) * tint;
    pixel = vec4(graded(color.rgb, color.a), color.a);
}
