#version 330
layout(location = 0) in vec3 position;
// The place in the texture, and for the atlas the page.
layout(location = 1) in vec3 uv;
layout(location = 2) in vec2 edge;
layout(location = 3) in vec4 color;

uniform mat4 toClip;

out vec2 textureUv;
flat out float textureLayer;
flat out vec2 fieldEdge;
out vec4 tint;

void main()
{
    textureUv = uv.xy;
    textureLayer = uv.z;
    fieldEdge = edge;
    tint = color;
    gl_Position = toClip * vec4(position, 1.0);
}
