// Comes before every other shader file. Laid out as in ViewUniforms.
layout(std140) uniform View
{
    mat4 toClip, toShadow;
    vec3 towardsSun;
    float shadowTexel; // in world units
    vec3 towardsCamera;
    vec3 sun, sky, ground, fill;
    vec3 focusCircle; // centre and radius in pixels
    vec4 focusPlane;
};

#ifdef VERTEX
#define between out
#else
#define between in
out vec4 pixel; // premultiplied
#endif
