// Heads every shader. The block mirrors SceneUniforms.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 toSun;
    float seconds;
    float saturation;
    float contrast;
    float groundHeight;
    float shadowTexel;
};

// The camera's colour look. It is linear, so it is applied before blending and needs no pass over the finished picture.
vec3 graded(vec3 color, float alpha)
{
    vec3 grey = vec3(dot(color, vec3(0.30, 0.59, 0.11)));
    return mix(vec3(0.5 * alpha), mix(grey, color, saturation), contrast);
}
